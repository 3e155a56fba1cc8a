/// <summary>
/// Follows one upgrade row of the diamond dialog from its first level to its last. The test sets a
/// level, lets Buy pay for the next one, and reads the row's texts and button afterwards. It also
/// checks which kinds have a row, and that a purchase is reported to analytics.
/// </summary>
public class DiamondUpgradePanelTests
{
    [Fact]
    public void Rows_follow_the_diamonds_up_to_the_top_level() =>
        Scenario.Run(game =>
        {
            const eDiamondType Kind = eDiamondType.AllShopProfitUp;
            game.StartManagers();
            var model = SaveStatic.GetDiamondModel();
            var rows = game.Open<DiamondUpgradePanel>().dics;
            var row = rows[Kind];
            Assert.Equal(
                (true, false),
                (rows.ContainsKey(eDiamondType.BakerySpdUp), rows.ContainsKey(eDiamondType.WeaponSpdUp))
            );
            Assert.Equal(("", false), (row.increaseTxt.Text, row.upgradeBtn.Interactable));

            model.SetLv(Kind, 2);
            Buy();
            Assert.Equal(("3", "15%"), (row.lvTxt.Text, row.increaseTxt.Text));
            // Buy leaves no diamonds, so no row can be afforded.
            Assert.DoesNotContain(rows.Values, item => item.upgradeBtn.Interactable);
            Assert.Contains("DiamondSpend_UpgradeAllShopProfitUp", game.AnalyticsNames);

            model.SetLv(Kind, model.GetMaxLv(Kind) - 1);
            Buy();
            Assert.Equal(("MAX", true, false), (row.lvTxt.Text, row.fullLvIconGo.IsActive, row.upgradeBtn.IsRunning));

            // Grants exactly the cost of the next level, so the tap works at the limit, and a
            // balance of zero proves that the full price was taken.
            void Buy()
            {
                SaveStatic.SetDiamond(model.GetCurrentDiamondCost(Kind));
                game.Tap(row.upgradeBtn.Owner);
                Assert.Equal(0, SaveStatic.GetDiamond());
            }
        });
}
