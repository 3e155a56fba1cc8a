/*
 * Checks the dialogs that sell things for money: that they take payment and close, that they show
 * only sellable products, and that they give up when the store is away. The first test buys
 * through the whole path of click, confirmation and delivery, using Buy. The second passes made-up
 * products straight to OnInitProducts, so no purchase is involved. The third cuts the connection
 * and opens each dialog in turn.
 */
using Vellmora.Engine.Services;

public class PurchasePanelTests
{
    [Fact]
    public void Every_product_is_bought_in_its_dialog_which_then_closes() =>
        Scenario.Play(
            Saves.Later(shops: 2),
            game =>
            {
                game.WaitForStore();
                game.Click(game.Hud.ShopBtn);
                var pack = game.Panel<DallorShopPanel>().m_panel.dallorItems[2];
                Assert.Equal(("550", "USD 4.99"), (pack.diamondTxt.Text, pack.dallorTxt.Text));
                game.Click(pack.buyBtn);
                // The cancelled purchase must leave the dialog open, as the same button is used
                // again. The balance of exactly 550 afterwards shows that cancelling granted
                // nothing.
                game.CancelPurchase();
                Buy<DallorShopPanel>(game, pack.buyBtn);
                Assert.Equal(550, SaveStatic.GetDiamond());

                game.Click(game.Hud.ScholarBtn);
                Buy<ScholarPanel>(game, game.Panel<ScholarPanel>().m_panel.BuyBtn);
                game.Click(game.Hud.NoADBtn);
                Buy<NoADPanel>(game, game.Panel<NoADPanel>().m_panel.BuyBtn);
                game.ExpectError("Set NoAD true");
                Assert.True(SaveStatic.HasScholar() && SaveStatic.HasBoughtNoAd());

                game.Click(Scene.Find<GiftPackIconCom>()!.btn);
                var offer = game.Panel<GiftPackPanel>().m_panel;
                Assert.Equal([true, false], offer.Packs.Select(page => page.IsActive));
                Assert.StartsWith("23:59", offer.TimeTxt.Text);
                Buy<GiftPackPanel>(game, offer.BuyBtn);
                // The pack adds 100 diamonds to the 550 bought earlier.
                Assert.Equal((650, true), (SaveStatic.GetDiamond(), SaveStatic.HasBoughtGiftPack(0)));
            }
        );

    [Fact]
    public void Only_what_can_be_sold_is_offered() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                game.WaitForStore();
                List<StoreProduct> catalogue =
                [
                    Product("gem900"),
                    Product("gem5", false),
                    Product("gems"),
                    Product("gem1x2"),
                ];
                var shop = Mgr.uiMgr.Add<DallorShopPanel>(playSound: false);
                shop.OnInitProducts(catalogue);
                var shown = shop.m_panel.dallorItems.Where(item => item.Owner.IsActive);
                // The unavailable product is left out, and so is the one without digits, which is
                // logged as a warning. The digits of an id are joined, so gem1x2 counts as 12. The
                // leading 20 comes from none of these products.
                Assert.Equal(["20", "900", "12"], shown.Select(item => item.diamondTxt.Text));
                Assert.Contains(
                    game.Logged,
                    entry => entry.Level == LogLevel.Warning && entry.Message.Contains("gems")
                );

                var scholar = Mgr.uiMgr.Add<ScholarPanel>(playSound: false);
                scholar.OnInitProducts([.. catalogue, Product("royalmedal", false)]);
                Assert.False(scholar.m_panel.BuyBtn.Interactable);

                using var _ = new Culture("de-DE");
                scholar.OnInitProducts([Product("royalmedal")]);
                // The price is built from the currency code and the amount in the current culture,
                // hence the comma. The store's own text, "2 EUR", is not used.
                Assert.Equal("EUR 2,00", scholar.m_panel.PriceTxt.Text);
            }
        );

    [Fact]
    public void Without_the_store_its_dialogs_close_with_a_tip() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                game.WaitForStore();
                // The fault is set before the connection is cut, so that connecting again stalls
                // too.
                game.Store.Connecting.Fault = Vellmora.LocalServices.Fault.Stall;
                game.Store.Disconnect();
                foreach (var opener in new[] { game.Hud.ShopBtn, game.Hud.ScholarBtn, game.Hud.NoADBtn })
                {
                    game.Click(opener);
                    Assert.Contains(Scene.FindAll<UiText>(), text => text.Text == "Pay Init Fail!");
                    Assert.False(DialogPanels.AnyOpen || game.IsOpen<NoADPanel>());
                    // Each tip must be gone before the next dialog opens, or the old one would
                    // satisfy the next check.
                    game.RunUntil(() => !game.IsOpen<TipPanel>());
                }

                // A dialog that the player closes before the store fails must not bring up the tip
                // afterwards.
                Mgr.uiMgr.Add<NoADPanel>(playSound: false).OnClickClose();
                game.Settle();
                Assert.False(game.IsOpen<TipPanel>());
            }
        );

    private static StoreProduct Product(string id, bool isAvailable = true) =>
        new(new(id, ProductKind.Consumable), isAvailable, "EUR", 2, "2 EUR");

    /// <summary>
    /// Needs the dialog to be open already. The three seconds leave time for the purchase to be
    /// delivered and the dialog to close itself.
    /// </summary>
    private static void Buy<T>(GameDriver game, UiButton button)
        where T : UIObject
    {
        game.Click(button);
        game.ConfirmPurchase();
        game.Run(3);
        Assert.False(game.IsOpen<T>());
    }
}
