/// <summary>The boosts of this run. None of it is saved: gift packs set their multipliers again at every start.</summary>
public static class GameStatic
{
    public static bool quickSell;
    public static bool quickProduce;

    /// <summary>The products that one sale takes from the stock.</summary>
    public static int sellPrePerson = 1;
    public static float produceVideoTimePlus = 1;
    public static float sellVideoTimePlus = 1;
    public static float personWalkSpeedPlus = 1;

    public static float GetQuickProduceSec() => produceVideoTimePlus * Const.VIDEOREWARD_QUICK_PRODUCE_SEC;

    public static float GetQuickSellSec() => sellVideoTimePlus * Const.VIDEOREWARD_QUICK_SELL_SEC;

    public static float GetPersonWalkSpeed() => personWalkSpeedPlus * Const.PERSON_WALK_SPEED;

    public static int GetSellPrePerson() => sellPrePerson;

    /// <summary>Ends the timed boosts, as a move to another town does. What gift packs gave stays.</summary>
    public static void ResetState()
    {
        quickSell = quickProduce = false;
        sellPrePerson = 1;
    }
}
