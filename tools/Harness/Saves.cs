namespace Vellmora.Harness;

/// <summary>Saved states for a scenario to start from. They are edits, made before the town is loaded.</summary>
public static class Saves
{
    /// <summary>A new player who has seen every tutorial.</summary>
    public static void AfterTutorial()
    {
        SaveStatic.SetShowNewTutorial(true);
        SaveStatic.SetShowShipTutorial(true);
        SaveStatic.SetShowUnlockShopTutorial(true);
        SaveStatic.SetShowUnlockTownTutorial(true);
        SaveStatic.SetShowStockNotEnoughTutorial(true);
        SaveStatic.SetHasShownSignupTutorial(true);
    }

    /// <summary>A player who has seen every tutorial and has come some way.</summary>
    public static Action Later(
        int town = 0,
        int shops = 1,
        int level = 1,
        double coins = Const.INIT_MONEY,
        long diamonds = 0
    ) =>
        () =>
        {
            AfterTutorial();
            MoveToTown(town);
            OpenShops(shops, level);
            SaveStatic.SetCoin(new BigInteger(coins));
            SaveStatic.SetDiamond(diamonds);
        };

    /// <summary>Unlocks every town up to one, and makes that the current one.</summary>
    public static void MoveToTown(int town)
    {
        for (var id = 0; id <= town; id++)
            SaveStatic.SetCurrentTownIdAndUnlockWithoutEvent(id);
    }

    /// <summary>Opens the current town's first shops, all at one level.</summary>
    public static void OpenShops(int count, int level = 1)
    {
        for (var id = 0; id < count; id++)
        {
            SaveStatic.UnlockShop(id);
            SaveStatic.SetShopLv(level, id);
        }
    }
}
