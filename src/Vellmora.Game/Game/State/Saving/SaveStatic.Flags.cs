// What has been shown or taken once.
public static partial class SaveStatic
{
    public static bool HasShowNewTutorial() => Player.hasShowNewTutorial;

    /// <summary>
    /// Sets the field and calls no save, as do the other setters that work on Player; the value
    /// reaches the store with a later save of the player's record.
    /// </summary>
    public static void SetShowNewTutorial(bool flag) => Player.hasShowNewTutorial = flag;

    public static bool HasShowShipTutorial() => Player.hasShowShipTutorial;

    public static void SetShowShipTutorial(bool flag) => Player.hasShowShipTutorial = flag;

    public static bool HasShowUnlockShopTutorial() => Player.hasShowUnlockShopTutorial;

    public static void SetShowUnlockShopTutorial(bool flag) => Player.hasShowUnlockShopTutorial = flag;

    public static bool HasShowUnlockTownTutorial() => Player.hasShowUnlockTownTutorial;

    public static void SetShowUnlockTownTutorial(bool flag) => Player.hasShowUnlockTownTutorial = flag;

    public static bool HasShowStockNotEnoughTutorial() => Player.hasShowStockNotEnoughTutorial;

    public static void SetShowStockNotEnoughTutorial(bool flag) => Player.hasShowStockNotEnoughTutorial = flag;

    public static bool HasGotGem() => Player.hasGet40Gem;

    public static void SetGotGem(bool flag) => Player.hasGet40Gem = flag;

    public static bool HasGetSignupReward() => Player.hasGetSignupReward;

    public static void SetGetSignupReward(bool f) => Player.hasGetSignupReward = f;

    public static bool HasShownSignupTutorial() => Saves.Peek<SignupTutorialInfo>().hasShownTutorial;

    /// <summary>
    /// This flag lives in a record of its own, outside those that AutoSave writes, so it is changed
    /// through Edit.
    /// </summary>
    public static void SetHasShownSignupTutorial(bool hasShownSignup) =>
        Saves.Edit<SignupTutorialInfo>(record => record.hasShownTutorial = hasShownSignup);

    /// <summary>
    /// Once the tutorial has been shown, the number of open shops no longer matters. Before that,
    /// one open shop gives false and two give true.
    /// </summary>
    public static bool CanShowSignup() => GetOpenShopNum() > 1 || HasShownSignupTutorial();
}
