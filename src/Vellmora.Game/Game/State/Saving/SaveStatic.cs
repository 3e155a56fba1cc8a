/// <summary>The game's one door to the saved state and to the models of its economy.</summary>
public static partial class SaveStatic
{
    private static readonly ParsedText<BigInteger> Balance = new(Amount.Parse);

    private static GameSaveManager Saves => Mgr.saveMgr;

    private static PlayerInfo Player => Saves.GetPlayer();

    public static PlayerInfo GetPlayerInfo() => Player;

    public static PayInfo GetPayInfo() => Saves.GetPayInfo();

    public static DiamondShopInfo GetDiamondShopInfo() => Saves.GetDiamondShop();

    public static NoADInfo GetNoADInfo() => Saves.GetNoADInfo();

    public static GiftPackageInfo GetGiftInfo() => Saves.Load<GiftPackageInfo>();

    public static SignupTutorialInfo GetSignupTutorialInfo() => Saves.Load<SignupTutorialInfo>();

    public static ADInfo GetADInfo() => Saves.Load<ADInfo>();

    public static FreeADSaveInfo GetFreeADSaveInfo() => Saves.Load<FreeADSaveInfo>();

    public static BigInteger GetCoin() => Balance.Of(Player.coin);

    public static string GetCoinTxt() => StringUtils.GetNumStr(GetCoin());

    /// <summary>Sets the balance, which stops at <see cref="PlayerInfoCheck.MostCoins"/>.</summary>
    public static void SetCoin(BigInteger num)
    {
        var old = GetCoin();
        num = BigInteger.Min(num, PlayerInfoCheck.MostCoins);
        Player.coin = Balance.Remember(Amount.ToText(num), num);
        EvtDispatcher.Trigger(Events.OnCoinChange, old, num);
        SaveIfQuitting();
    }

    public static bool HasEnoughCoin(BigInteger num) => GetCoin() >= num;

    public static bool HasEnoughCoin(int coin) => GetCoin() >= coin;

    /// <summary>Pays a price if the coins cover it, and answers whether they did.</summary>
    public static bool TrySpendCoin(BigInteger price)
    {
        if (!HasEnoughCoin(price))
            return false;
        SetCoin(GetCoin() - price);
        return true;
    }

    /// <summary>Sets the balance with which a new town begins.</summary>
    public static void ResetPlayerCoin() => SetCoin(Const.NEW_TOWN_MONEY);

    public static long GetDiamond() => Player.diamond;

    public static void SetDiamond(long v)
    {
        var old = Player.diamond;
        Player.diamond = Math.Max(0, v);
        EvtDispatcher.Trigger(Events.OnDiamondChange, old, Player.diamond);
        SaveIfQuitting();
    }

    /// <summary>
    /// Adds diamonds to the balance, which stops at the most that it holds: past that it would wrap round below zero,
    /// and the whole balance would be set to nothing.
    /// </summary>
    public static void AddDiamond(long amount) =>
        SetDiamond(amount > 0 && GetDiamond() > long.MaxValue - amount ? long.MaxValue : GetDiamond() + amount);

    public static bool HasEnoughDiamond(int diamond) => Player.diamond >= diamond;

    public static bool TrySpendDiamond(int price)
    {
        if (!HasEnoughDiamond(price))
            return false;
        SetDiamond(GetDiamond() - price);
        return true;
    }

    /// <summary>Panels pay out what they still owe as the game closes, which may be after the last save.</summary>
    private static void SaveIfQuitting()
    {
        if (App.IsQuitting)
            Saves.AutoSave();
    }
}
