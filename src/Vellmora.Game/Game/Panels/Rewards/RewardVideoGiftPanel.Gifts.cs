/*
 * Works out, shows and pays the gift of the current offer. SetType fixes the offer's type,
 * multiplier, share mode and currency and then calls ShowGift, which activates one section, stores
 * the amounts in fields and leaves the paying method in callback. A claim later runs callback, or
 * AddNormalQuickCoinBuff for the free share, so the player gets what was shown and not a new draw.
 * Payment goes out as events, and each paying method ends by closing the dialog with hasReward
 * true. Whether a claim is still allowed is checked by the click handlers, not here.
 */
using static eRewardVideoEventType;

// What each offer gives.
public sealed partial class RewardVideoGiftPanel
{
    /// <summary>
    /// The share of quick-coin gifts paid in diamonds before the VIP upgrade adds to it.
    /// </summary>
    public const float DIAMOND_PERCENT = 0.25f;
    public const int DIAMOND_COUNT = 20;

    private const int FewestPassengers = 20;
    private const int MostPassengers = 29;

    private bool isDiamondReward;
    private BigInteger coinRewardNum;
    private int diamondRewardNum;
    /// <summary>
    /// The normal amounts are the smaller share that can be collected without a video; the fields
    /// above hold the whole gift.
    /// </summary>
    private BigInteger normalCoinRewardNum;
    private int normalDiamondRewardNum;
    private int personNum;

    public int GetDiamondNum() => DIAMOND_COUNT;

    /// <summary>Four to nine minutes of the town's income. The VIP upgrade favours the larger gifts.</summary>
    public BigInteger GetCoinNum()
    {
        // An upgrade of 0.1 gives 0.1 * 100 * 0.5 = 5, turning the weights 20, 24, 28, 28 into 15,
        // 19, 33, 33. Two fall by as much as two rise, so the sum stays 100.
        var favour = SaveStatic.GetVIPHighPercentAdd() * 100 * 0.5f;
        // The keys are minutes and the values weights. The upper bound of Chance.Integer is
        // exclusive, so the drawn keys are 6 or 7 and 8 or 9 and can never coincide with each
        // other or with 4 and 5.
        var weightOfMinutes = new OrderedDictionary<int, float>
        {
            [4] = 20 - favour,
            [5] = 24 - favour,
            [Chance.Integer(6, 8)] = 28 + favour,
            [Chance.Integer(8, 10)] = 28 + favour,
        };
        return RandomUtils.GetRand<int>(weightOfMinutes) * SaveStatic.GetCurrentProfitPreMin();
    }

    public void AddQuickCoinBuff()
    {
        PayMoney(coinRewardNum, diamondRewardNum);
        OnClickClose(hasReward: true);
    }

    public void AddNormalQuickCoinBuff()
    {
        PayMoney(normalCoinRewardNum, normalDiamondRewardNum);
        // Counts the free shares taken, separately for each money offer. A claim of the whole gift
        // does not count here.
        if (currentType == QuickCoinVideo)
            SaveStatic.SetFreeQuickCoinTime(SaveStatic.GetFreeQuickCoinTime() + 1);
        else if (currentType == CatchThiefVideo)
            SaveStatic.SetFreeThiefTime(SaveStatic.GetFreeThiefTime() + 1);
        OnClickClose(hasReward: true);
    }

    public void AddQuickProduceBuff() => Grant(Events.OnQuickProduce, GameStatic.GetQuickProduceSec());

    public void AddQuickSellBuff() => Grant(Events.OnQuickSell, GameStatic.GetQuickSellSec());

    public void AddMorePersonBuff()
    {
        // The flag is set along with the tutorial, so only the first claim of this offer starts
        // it.
        if (!SaveStatic.HasShowShipTutorial())
        {
            TutorialMgr.AddShipTutorial();
            SaveStatic.SetShowShipTutorial(true);
        }
        Grant(Events.OnMorePerson, personNum);
    }

    /// <summary>Counts one more quick-coin gift, and answers whether it is the turn of diamonds.</summary>
    private static bool TakeTurnForDiamonds()
    {
        var share = Math.Min(SaveStatic.GetVIPHighPercentAdd() + DIAMOND_PERCENT, 1);
        // A share of 0.25 means 1 / 0.25 - 1 = 3 coin gifts before each one of diamonds; a share
        // of 1 means none. A share of 0 or less gives infinity, so diamonds never come due.
        var coinGiftsBetween = share < 0 ? float.PositiveInfinity : 1 / share - 1;
        var coinGifts = SaveStatic.GetCoinFromVIPNum();
        var isDue = coinGifts >= coinGiftsBetween;
        // The surplus is carried over to keep the long-run share right. With a share of 0.4 the
        // gap is 1.5: the count goes 0, 1, 2, pays diamonds and leaves 0.5, then 1.5 pays again,
        // which makes two in five.
        SaveStatic.SetCoinFromVIPNum(isDue ? coinGifts - coinGiftsBetween : coinGifts + 1);
        return isDue;
    }

    private static string Duration(float seconds) => $"{seconds}{Texts.Of("CommonSec")}";

    private void ShowGift()
    {
        m_panel.quickProduceGo.IsActive = currentType == QuickProduceVideo;
        m_panel.quickSellGo.IsActive = currentType == QuickSellVideo;
        m_panel.quickCoinGo.IsActive = currentType == QuickCoinVideo;
        m_panel.morePersonGo.IsActive = currentType == MorePersonVideo;
        m_panel.catchThiefGo.IsActive = currentType == CatchThiefVideo;
        switch (currentType)
        {
            case QuickProduceVideo:
                m_panel.produceSecTxt.Text = Duration(GameStatic.GetQuickProduceSec());
                Offer("RewardVideoGiftQuickProduceTitle", AddQuickProduceBuff);
                break;
            case QuickSellVideo:
                m_panel.sellSecTxt.Text = Duration(GameStatic.GetQuickSellSec());
                Offer("RewardVideoGiftQuickSellTitle", AddQuickSellBuff);
                break;
            case QuickCoinVideo:
                ShowMoney(m_panel.quickCoinNumTxt);
                Offer("RewardVideoGiftQuickCoinTitle", AddQuickCoinBuff);
                break;
            case MorePersonVideo:
                // The + 1 lets 29 be drawn, as the upper bound is exclusive. The number is kept in
                // personNum because AddMorePersonBuff grants it later.
                personNum = Chance.Integer(FewestPassengers, MostPassengers + 1);
                m_panel.morePersonNumTxt.Text = $"{personNum}";
                Offer("RewardVideoGiftMorePersonTitle", AddMorePersonBuff);
                break;
            case CatchThiefVideo:
                ShowMoney(m_panel.catchThiefCoinTxt);
                // The thief's money is paid by the same method as quick coins; PayMoney tells them
                // apart by currentType.
                Offer("RewardVideoGiftThiefTitle", AddQuickCoinBuff);
                break;
        }
    }

    /// <summary>
    /// Only remembers the gift; nothing is granted until a click handler invokes callback.
    /// </summary>
    private void Offer(string titleKey, Action gift) => (m_panel.TitleTxt.Text, callback) = (Texts.Of(titleKey), gift);

    private void ShowMoney(UiText amount)
    {
        if (isDiamondReward)
        {
            diamondRewardNum = DIAMOND_COUNT;
            // Whole-number division drops the remainder: 20 diamonds at a multiplier of 10 leave
            // 2, at 15 only 1. The multiplier must not be 0, which would throw here.
            normalDiamondRewardNum = diamondRewardNum / x10ModeMulti;
        }
        else
        {
            coinRewardNum = GetCoinNum();
            normalCoinRewardNum = coinRewardNum / x10ModeMulti;
        }

        var whole = StringUtils.GetNumStr(isDiamondReward ? diamondRewardNum : coinRewardNum);
        var share = StringUtils.GetNumStr(isDiamondReward ? normalDiamondRewardNum : normalCoinRewardNum);
        // In share mode the main label shows what is free, and the video button shows the whole.
        amount.Text = openX10Mode ? share : whole;
        // ShowButtons may replace this text with the word for free, so it has to run after
        // ShowGift.
        m_panel.quickCoinX10CoinTxt.Text = whole;
        m_panel.quickCoinX10PlusTxt.Text = $"x{x10ModeMulti}";
        m_panel.coinIcon.IsActive = !isDiamondReward;
        m_panel.diamaondIcon.IsActive = isDiamondReward;
    }

    private void PayMoney(BigInteger coins, int diamonds)
    {
        // Only the quick-coin offer can set isDiamondReward, so a caught thief pays coins.
        if (isDiamondReward)
            EvtDispatcher.Trigger(Events.OnDiamondAnim, Vector3.Zero, diamonds);
        else
            EvtDispatcher.Trigger(Events.OnCoinAnim, Vector3.Zero, coins);
        if (currentType == CatchThiefVideo)
            EvtDispatcher.Trigger(Events.OnThiefReward);
    }

    private void Grant(Events gift, object size)
    {
        EvtDispatcher.Trigger(gift, size);
        OnClickClose(hasReward: true);
    }
}
