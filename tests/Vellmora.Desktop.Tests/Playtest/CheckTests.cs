/*
 * Plants faults in texts, assets, tables, views, layout and walking ways, runs the checks over
 * them and looks for each fault among the findings. Both tests gather in one Findings and compare
 * at the end through AssertFound. The first needs no played town, while the second changes a
 * running one.
 */
using CFramework;
using Vellmora.Harness;

/// <summary>The playtest tool's checks, each shown a fault that it has to find.</summary>
public class CheckTests
{
    [Fact]
    public void Broken_texts_names_paths_and_tables_are_found() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var found = new Findings();
            // The source is text that is searched, not compiled. It names a text, a sprite, a
            // sound and an effect that do not exist, beside the texts Price and Lone that do.
            var code = new SourceCode(
                """Texts.Of("Ghost"); Offer("Price", "Lone"); image.ShowSprite("nothing"); Play("Hush"); x = "NoEff";"""
            );
            // Price asks for {0} in one language and {1} in the other, Lone stands in English
            // alone, and Spare is in both though the code never names it. U+10FFFD is a
            // private-use character, which stands for the letter without a glyph.
            Dictionary<string, string> files = new()
            {
                ["English"] = "Price={0} coins\nLone=Alone\nSpare=Odd",
                ["ChineseSimplified"] = "Price={1}\nSpare=\U0010FFFD",
            };
            TextCheck.Run(files, code, [], found);
            AssetCheck.Run(code, found);
            DicStatic.data.m_ShopData[0].PFITUpPow = 0.9f;
            TableRules.NothingFallsAsLevelsRise(found);

            AssertFound(
                found,
                "Ghost is missing in English",
                "Lone is missing in ChineseSimplified",
                "placeholders of Price",
                "nothing uses Spare",
                "letters that no font has",
                "Texture/nothing",
                "Audio/Hush",
                "Effect/NoEff",
                "shop 0's price falls"
            );

            // The child is renamed before the view wakes, so that looking for CloseBtn fails. That
            // error goes to the game's log rather than to the findings, hence ExpectError.
            var view = AssetCatalog.Current.Require<SceneObject>("UI/quitpanel").CopyAsTemplate();
            view.Child("Root/TopBar/CloseBtn").Name = "Renamed";
            ViewCheck.Wake("QuitPanel", view);
            game.ExpectError("CloseBtn");
        });

    [Fact]
    public void Broken_layout_and_ways_are_found() =>
        Scenario.Play(
            Saves.Later(coins: 1e6),
            game =>
            {
                var found = new Findings();
                var (bar, hud) = (game.Panel<TopBarPanel>().m_panel, game.Panel<GamePanel>().m_panel);
                bar.CoinTxt.Owner.Rect.Width = 90;
                bar.DiamondTxt.FontSize = 18;
                hud.ConfigBtn.Owner.LocalScale = new(0.5f);
                LayoutCheck.Run(game, found);

                // Two places in the queue at one point give the distance of 0.00 that is looked
                // for below.
                var queue = ((QueueSellAreaCom)game.Town.shops[0].sellArea).queuePos;
                queue[1].Position = queue[0].Position;
                game.Town.gold.cargoPoint.Position = new(500, 0, 500);
                WayCheck.Run(game.Town, found);

                AssertFound(
                    found,
                    "overflows with \"444.44",
                    "shown at size 18",
                    "ConfigBtn is only",
                    "is only 0.00 from",
                    "CargoPoint is off the walkable ground"
                );
            }
        );

    /// <summary>
    /// The faults are joined into one text, so each fragment may stand anywhere in it, and further
    /// findings do not fail the test.
    /// </summary>
    private static void AssertFound(Findings found, params string[] faults) =>
        Assert.All(faults, fault => Assert.Contains(fault, string.Join('\n', found.Faults)));
}
