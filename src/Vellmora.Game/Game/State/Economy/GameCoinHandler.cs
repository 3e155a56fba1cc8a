/// <summary>Credits what the town pays on the spot: sales, treasure chests and market stalls.</summary>
public sealed class GameCoinHandler : IDisposable
{
    private const int FewestChestDiamonds = 5;
    private const int MostChestDiamonds = 9;
    /// <summary>
    /// The lowest stall share in percent before shops count; each unlocked shop takes one point
    /// off.
    /// </summary>
    private const int StallPercentWithoutShops = 10;
    private const float StallShareSpread = 0.02f;
    private const float EffectSec = 1.5f;

    private readonly Subscriptions events = new();

    /// <summary>
    /// Subscribes on creation, so the handler pays until Dispose is called, and two live handlers
    /// would pay each event twice.
    /// </summary>
    public GameCoinHandler() =>
        events
            .On(Events.OnChestClicked, OnChestClicked)
            .On(Events.OnFinishSell, OnFinishSell)
            .On(Events.OnClickMiniShop, OnClickMiniShop);

    public void Dispose() => events.Clear();

    /// <summary>
    /// The event must carry the shop id at index 2 and the position at index 3, since both are cast
    /// without a check.
    /// </summary>
    public void OnFinishSell(object[] args) => PayCoins(SaveStatic.GetShopProfitById((int)args[2]), (Vector3)args[3]);

    public void OnChestClicked(object[] args)
    {
        var pos = (Vector3)args[0];
        var diamonds = Chance.Integer(FewestChestDiamonds, MostChestDiamonds + 1);
        SaveStatic.AddDiamond(diamonds);
        ShowPayout(diamonds, pos, "DiamondEff");
    }

    public void OnClickMiniShop(object[] args)
    {
        // With 3 unlocked shops the share lies between 0.07 and 0.09, so an income of 1000 per
        // minute pays about 70 to 90 coins.
        var leastShare = (StallPercentWithoutShops - SaveStatic.GetUnlockedShopModels().Count) / 100f;
        var share = Chance.Between(leastShare, leastShare + StallShareSpread);
        var amount = NumberUtils.Mutifloat(SaveStatic.GetCurrentProfitPreMin(), share);
        PayCoins(BigInteger.Max(amount, Const.MIN_MINI_SHOP_COIN), (Vector3)args[0]);
        Mgr.analyMgr.Event(Const.GET_MARKET_COIN);
    }

    private static void PayCoins(BigInteger amount, Vector3 pos)
    {
        SaveStatic.SetCoin(SaveStatic.GetCoin() + amount);
        ShowPayout(amount, pos, "CoinEff");
    }

    /// <summary>
    /// An int of diamonds is widened to BigInteger here, so listeners receive the same amount type
    /// for coins and diamonds.
    /// </summary>
    private static void ShowPayout(BigInteger amount, Vector3 pos, string effect)
    {
        EvtDispatcher.Trigger(Events.OnShowCoinNumEff, amount, pos);
        Mgr.effectMgr.CreateEffect(effect, pos, autoDestroy: true, EffectSec);
    }
}
