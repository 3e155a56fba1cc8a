/// <summary>The game's named constants.</summary>
public static class Const
{
    /// <summary>
    /// The compiler copies const values into the code that uses them, so another assembly sees a
    /// changed value only after it is rebuilt.
    /// </summary>
    public const int INIT_MONEY = 200;
    public const int NEW_TOWN_MONEY = 20_000;
    /// <summary>
    /// The least that GameCoinHandler pays for a market stall: a computed share of 40 coins is
    /// raised to 70.
    /// </summary>
    public const int MIN_MINI_SHOP_COIN = 70;
    /// <summary>
    /// The share of the possible time saving that is still left after each speed level, used by
    /// ShopModel.Shortened. After 10 levels 0.97^10, about 0.74, is left, so about 26% has been
    /// gained. It must stay between 0 and 1 for the gains to level off.
    /// </summary>
    public const float UPGRADE_SPEED_POW = 0.97f;
    public const float PERSON_WALK_SPEED = 3.5f;

    /// <summary>
    /// Divided by the seconds of one sale it gives customers per minute: 4 seconds make 15.
    /// </summary>
    public const float SECONDS_PER_MINUTE = 60;
    public const float VIDEOREWARD_QUICK_PRODUCE_SEC = 60;
    public const float VIDEOREWARD_QUICK_SELL_SEC = 60;
    public const int OFFLINE_SHOW_MIN = 10;
    public const int SCHOLAR_OFFLINE_MIN = 600;
    public const int NO_SCHOLAR_OFFLINE_MIN = 120;

    /// <summary>
    /// This and the next three constants are equal but independent; changing one leaves the others
    /// as they are.
    /// </summary>
    public const int VIDEOREWARD_DIAMOND_COST = 20;
    public const int SIGNUP_DIAMOND_COST = 20;
    public const int OFFLINE_TRIPLE_DIAMOND = 20;
    public const int VIDEO_DIAMOND_NUM = 20;

    public const int TARGET_FRAME_RATE = 120;
    public const int APP_WIDTH = 720;
    public const int APP_HEIGHT = 1280;
    public const eUIType UITYPE = eUIType.UGUI;
    public const eUIMatchType UIMATCH = eUIMatchType.Dock;

    // Parts of store product ids.
    public const string GEM_ORDER_STR = "gem";
    public const string GIFTPACK_ORDER_STR = "giftpack";
    public const string MEDAL_ORDER_STR = "royalmedal";
    public const string NOAD_ORDER_STR = "noad";

    // Analytics events.
    public const string VIDEO_SHOP_DIAMOND = "RewardVideo_ShopDiamond";
    public const string VIDEO_QUICK_PRODUCE = "RewardVideo_QuickProduce";
    public const string VIDEO_QUICK_SELL = "RewardVideo_QuickSell";
    public const string VIDEO_QUICK_COIN_OR_DIAMOND = "RewardVideo_QuickCoinOrDiamond";
    public const string VIDEO_MORE_PERSON = "RewardVideo_MorePerson";
    /// <summary>
    /// The text need not mirror the constant's name, as here, so search for both when tracing an
    /// event.
    /// </summary>
    public const string VIDEO_CATCH_THIEF = "RewardVideo_ThiefCoin";
    public const string VIDEO_DOUBLE_REWARD = "RewardVideo_DoubleReward";
    public const string VIDEO_SIGNUP_DOUBLE_REWARD = "RewardVideo_SignupX2Reward";
    public const string VIDEO_REDUCE_2HOUR = "RewardVideo_Reduce2H";
    public const string VIDEO_OFFLINE_X2_REWARD = "RewardVideo_OfflineX2Reward";
    public const string DIAMOND_OFFLINE_X3_REWARD = "DiamondSpend_OfflineX3Reward";
    public const string DIAMOND_SIGNUP_DIAMOND_X3 = "DiamondSpend_SignupDiamondX3";
    public const string DIAMOND_QUICK_PRODUCE = "DiamondSpend_QuickProduce";
    public const string DIAMOND_QUICK_SELL = "DiamondSpend_QuickSell";
    public const string DIAMOND_QUICK_COIN = "DiamondSpend_QuickCoin";
    public const string DIAMOND_MORE_PERSON = "DiamondSpend_MorePerson";
    public const string DIAMOND_CATCH_THIEF = "DiamondSpend_CatchThief";
    public const string DIAMOND_UPGRADE = "DiamondSpend_Upgrade";
    public const string USD_BUY_SCHOLAR = "USDSpend_BuyScholar";
    public const string USD_DALLOR_BUY = "USDSpend_DallorBuy";
    public const string USD_BUY_PACK0 = "USDSpend_GiftPack0";
    public const string USD_BUY_NOAD = "USDSpend_NOAD";
    public const string NEW_HUMAN_TRAFFIC_UPGRADE = "Data_New_HumanTrafficUpgrade";
    /// <summary>
    /// GameADManager sends it after each rewarded video, with the day's count as its value.
    /// </summary>
    public const string REWARD_VIDEO_NUM_ONE_DAY = "Data_RewardVideoNumOneDay";
    public const string DOUBLE_REWARD_GET_DIAMOND = "Data_DoubleRewardGetDiamond";
    public const string DATA_UNLOCK_SELLER = "Data_UnlockSeller";
    public const string UNLOCK_SHOP = "Data_UnlockShop";
    /// <summary>
    /// Used as a prefix: TownUnlockPanel adds an underscore and the town id, so town 2 is reported
    /// as Data_UnlockTown_2.
    /// </summary>
    public const string UNLOCK_TOWN = "Data_UnlockTown";
    public const string SHOP_LEVELUP = "Data_ShopLevelUp";
    /// <summary>
    /// Sent once for each market stall that GameCoinHandler pays out.
    /// </summary>
    public const string GET_MARKET_COIN = "Data_GetMarketCoin";
    public const string SIGNUP_YES = "Data_SignupYes";
    public const string SIGNUP_NO = "Data_SignupNo";
    public const string USE_PERSPECTIVE_VIEW = "Data_PerspectiveView";
    public const string USE_DEFAULT_VIEW = "Data_DefaultView";
    public const string QUEST_FINISH = "Data_QuestFinish";

    // What belongs to a build's configuration comes from its settings.
    public static string APP_SECRET => App.Setting(nameof(APP_SECRET));

    /// <summary>
    /// The property's own name is the key of the setting, so renaming it changes which setting is
    /// read. GameADManager falls back to this value while the remote configuration offers no id.
    /// </summary>
    public static string REWARD_VIDEO_AD1 => App.Setting(nameof(REWARD_VIDEO_AD1));

    public static string BANNER_AD1 => App.Setting(nameof(BANNER_AD1));

    /// <summary>
    /// Read on each access, like its neighbours, and used by GameADManager as the fallback for
    /// interstitials.
    /// </summary>
    public static string INTERSTITIAL_AD1 => App.Setting(nameof(INTERSTITIAL_AD1));

    public static string EMAIL => App.Setting(nameof(EMAIL));

    public static string PRIVACY_URL => App.Setting(nameof(PRIVACY_URL));
}
