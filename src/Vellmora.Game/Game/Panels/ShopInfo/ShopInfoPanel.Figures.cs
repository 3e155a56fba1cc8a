// The head of the dialog: the product, the level and the shop's figures.
public sealed partial class ShopInfoPanel
{
    /// <summary>The multiplier is set at twice its size and shown at this scale, so that it stays sharp as it swells.</summary>
    public const float MultiplierScale = 0.5f;

    private const float ProductFadeSec = 0.5f;
    private const float PunchSec = 1;

    /// <summary>
    /// The rows made so far, by the key of their name. A row is added after its siblings when first
    /// shown, so the order of first calls sets the order on screen.
    /// </summary>
    private readonly Dictionary<string, ShopInfoAttributeItemCom> attributes = [];
    private readonly Watched<ShopStanding> shownFigures = new();
    /// <summary>
    /// Watched apart from the standing, so that a change in stock alone rewrites one row and not
    /// the whole head.
    /// </summary>
    private readonly Watched<int> shownStock = new();

    public void ShowQueueAttribute() =>
        ShowAttribute("TownInfoPanelQueue", $"{model.queueNum}/{model.GetCurrentMaxQueueNum()}", eAttribute.Queue);

    public void ShowSellerNumAttribute() =>
        ShowAttribute("ShopSellerNum", model.GetSellerNum().ToString(), eAttribute.Seller);

    /// <summary>
    /// The first call fills everything, since a Watched reports its first value as changed. Later
    /// calls redo only what differs.
    /// </summary>
    private void InitShopMainInfo(ShopStanding standing, bool dataRefresh)
    {
        if (shownStock.Changed(model.GetStock()))
            ShowAttribute("TownInfoPanelStock", model.GetStock().ToString(), eAttribute.Stock);
        if (shownFigures.Changed(standing))
        {
            ShowProduct();
            ShowLevel();
            ShowSpeeds();
        }
        // Not tied to the change check above, so a caller that passes dataRefresh at a product
        // level starts the celebration each time. It comes after ShowProduct, so the icon that
        // fades in is already the new one.
        if (dataRefresh && model.IsProductLv(standing.Level))
            CelebrateNewProduct();
    }

    private void ShowProduct()
    {
        m_panel.ShopNameTxt.Text = model.GetName();
        m_panel.ProduceIconImg.ShowSprite(model.GetCurrentProductIcon());
        m_panel.ProductNameTxt.Text = model.GetCurrentProductName();
        m_panel.ProfitTxt.Text = StringUtils.GetNumStr(SaveStatic.GetShopProfitById(ShopId));
        m_panel.MultiTxt.Text = $"x{model.GetCurrentMulti()}";
    }

    private void ShowLevel()
    {
        // The table closes the last tier with a level that no shop reaches.
        var (first, next) = (model.GetLastProductShopLv(), model.GetNextProductShopLv());
        var bar = m_panel.ShopLvProgressBarItem;
        // When the next tier lies beyond the highest level, the bar gets the same level for both
        // ends. With a top level of 1000, a tier from 500 to 1001 becomes 500 to 500, while one
        // from 25 to 50 stays as it is.
        bar.SetLvl(model.GetCurrentLv(), first, next > model.GetMaxProfitLvl() ? first : next);
        bar.SetMultTxt($"x{model.GetNextMulti()}");
        m_panel.ShopLvTxt.Text = Texts.Level(model.GetCurrentLv());
    }

    private void ShowSpeeds()
    {
        // Turns seconds per product into products per minute: 4 seconds give 15.0. The selling
        // speed below is shown as it comes, without this step.
        var produced = Const.SECONDS_PER_MINUTE / SaveStatic.GetCurrentProduceSecByShopId(ShopId);
        ShowAttribute("ShopProduceSpd", Texts.PerMinute(produced), eAttribute.Production);
        ShowAttribute("ShopSellSpd", Texts.PerMinute(SaveStatic.GetSellSpdByShopId(ShopId)), eAttribute.Selling);
    }

    private void ShowAttribute(string nameKey, string value, eAttribute icon)
    {
        // Name, icon and colour are set only when the row is made; later calls with the same key
        // change just the figure.
        if (!attributes.TryGetValue(nameKey, out var row))
            attributes[nameKey] = row = m_panel.AttributePrefab.AddNamedRow(
                nameKey,
                icon,
                ShopInfoAttributeItemCom.Amber
            );
        row.SetAttributeValue(value);
    }

    private void CelebrateNewProduct()
    {
        var icon = m_panel.ProduceIconImg;
        Tween.KillAll(icon);
        // Starts fully transparent and fades to opaque white, which shows the sprite in its own
        // colours.
        icon.Color = Color.White.WithAlpha(0);
        icon.ColorTo(Color.White, ProductFadeSec);

        var (multiplier, rest) = (m_panel.MultiTxt.Owner, new Vector3(MultiplierScale));
        Tween.KillAll(multiplier);
        // Resets a swell that was cut short, so that quick level-ups do not build on one another.
        multiplier.LocalScale = rest;
        // The scale is set once more at the end, so the text comes to rest at exactly half size.
        multiplier.Punch(rest, PunchSec).Then(() => multiplier.LocalScale = rest);

        Mgr.audioMgr.PlayNewBuildingSound();
        Mgr.analyMgr.Event($"{Const.SHOP_LEVELUP}_{ShopId}_{model.GetCurrentLv()}");
    }
}
