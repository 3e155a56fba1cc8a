/// <summary>What <see cref="EvtDispatcher"/> announces. A member's summary gives its payload, if it has one.</summary>
public enum Events
{
    None,

    /// <summary>The marker's text.</summary>
    RecordEvent,
    OnSceneInit,
    OnAppPause,
    OnAppAwake,
    OnAppQuit,
    OnMeshChange,

    /// <summary>The tapped position.</summary>
    OnClickGround,
    OnSignupReady,
    OnTouchStart,
    OnTouch,
    OnTouchEnd,
    OnTutorial,
    OnTutorialFinish,
    OnUnlockTownPanelOpen,
    OnShopInfoPanelClose,
    OnShopUnlockPanelClose,

    /// <summary>The shop's id.</summary>
    OnClickShop,

    /// <summary>A position above the stall.</summary>
    OnClickMiniShop,
    OnClickTownHall,
    OnClickSignup,

    /// <summary>Screen position, coins (<see cref="BigInteger"/>).</summary>
    OnCoinAnim,

    /// <summary>Screen position, diamonds (int).</summary>
    OnDiamondAnim,
    OnRefreshQuestUI,

    /// <summary>Position, where the customer comes from.</summary>
    OnCreatePersonAtPos,

    /// <summary>The customer.</summary>
    OnPersonArriveDeadPos,

    /// <summary>Customer, sell area, shop id, position.</summary>
    OnFinishSell,

    /// <summary>Units made, produce area, shop id.</summary>
    OnFinishProduce,

    /// <summary>The customer.</summary>
    OnLeaveBecauseFullQueue,

    /// <summary>The customer.</summary>
    OnLeaveBecauseNoGoods,

    /// <summary>The thief.</summary>
    OnThiefSuccess,
    OnThiefReward,

    /// <summary>Anchor object, offset, seconds (float).</summary>
    OnCreateProgress,

    /// <summary>The boost's seconds (float).</summary>
    OnQuickProduce,

    /// <summary>The boost's seconds (float).</summary>
    OnQuickSell,

    /// <summary>Whether the reward was taken.</summary>
    OnQuickCoin,

    /// <summary>The number of extra customers.</summary>
    OnMorePerson,

    /// <summary>The kind of offer.</summary>
    OnShowRewardEvent,

    /// <summary>The chest's position.</summary>
    OnChestClicked,
    OnDoubleReward,

    /// <summary>Old balance, new balance (<see cref="BigInteger"/>).</summary>
    OnCoinChange,

    /// <summary>Old balance, new balance (long).</summary>
    OnDiamondChange,

    /// <summary>Shop id, old level, new level.</summary>
    OnShopLvChange,

    /// <summary>Shop id, seller index, old level, new level.</summary>
    OnSellSecLvChange,

    /// <summary>Shop id, old count, new count.</summary>
    OnSellerNumChange,

    /// <summary>Shop id, old level, new level.</summary>
    OnProduceSpeedLvChange,
    OnProducerNumChange,

    /// <summary>Shop id, old stock, new stock.</summary>
    OnShopStockNumChange,

    /// <summary>Shop id, customers in the queue.</summary>
    OnQueueNumChange,

    /// <summary>The shop's id.</summary>
    OnUnlockShop,

    /// <summary>The new flag, before it is stored.</summary>
    OnBuyScholar,

    /// <summary>The new flag, before it is stored.</summary>
    OnBuyNoAD,

    /// <summary>Customers a minute at the new traffic level.</summary>
    OnTownPersonNumChange,

    /// <summary>The new town's id.</summary>
    OnCurrentTownIdChange,

    /// <summary>The kind of upgrade, its new level.</summary>
    OnDiamondShopItemLvChange,

    /// <summary>Coins (<see cref="BigInteger"/>), position.</summary>
    OnShowCoinNumEff,
    OnBuyGiftPack,

    /// <summary>The quest's id.</summary>
    OnFinishQuest,
    OnFinishRewardVideo,

    /// <summary>True when a video is ready, false when one starts playing.</summary>
    OnRewardVideoReady,
}
