// The towns, and the traffic of the current one.
public static partial class SaveStatic
{
    /// <summary>
    /// Asked for anew at each use, so that no method here goes on working with the old town after a
    /// move.
    /// </summary>
    private static TownModel Town => Saves.GetCurrentTownModel();

    public static List<TownModel> GetAllTownModels() => Saves.GetAllTownModels();

    public static TownModel GetCurrentTownModel() => Town;

    /// <summary>
    /// Throws for an unknown id instead of returning null. BeginTownChange calls this first, so a
    /// bad id fails before the curtain panel opens.
    /// </summary>
    public static TownModel GetTownById(int id) =>
        Saves.FindTownModel(id) ?? throw new KeyNotFoundException($"Cant find town data by Id:{id}");

    public static int GetCurrentTownId() => Player.currentTownId;

    /// <summary>
    /// Takes the town's number as a position in the saved list, so number 3 reads the fourth entry,
    /// where GetTownById searches by id. A negative number or one past the end finds nothing and
    /// throws.
    /// </summary>
    public static TownInfo GetCurrentTownInfo() =>
        Player.towns.ElementAtOrDefault(Player.currentTownId)
        ?? throw new InvalidOperationException("Not Correct Town Id");

    public static void SetCurrentTownIdAndUnlock(int id) => Player.SetCurrentTownId(id);

    public static void SetCurrentTownIdAndUnlockWithoutEvent(int id) => Player.SetCurrentTownIdWithoutEvent(id);

    public static void SetTownInfo(TownInfo t) => Player.SetTownInfo(t);

    public static void SetCurrentTownInfo(TownInfo t) => Player.SetCurrentTownInfo(t);

    public static int GetCurrentTownXmin() => Town.GetXMin();

    public static int GetCurrentTownXmax() => Town.GetXMax();

    public static int GetCurrentTownZmin() => Town.GetZMin();

    public static int GetCurrentTownZmax() => Town.GetZMax();

    public static int GetPersonLv() => Town.GetPersonLv();

    public static void SetPersonLv(int lv) => Town.SetPersonLv(lv);

    /// <inheritdoc cref="TownModel.GetCurrentPersonNum"/>
    public static int GetCurrentPersonNum() => Town.GetCurrentPersonNum();

    public static int GetMaxPersonInTown() => Town.GetMaxPersonNum();

    /// <inheritdoc cref="TownModel.GetCurrentPersonCost"/>
    public static BigInteger GetCurrentPersonCost() => Town.GetCurrentPersonCost();

    public static int GetCurrentPersonInQueue()
    {
        // Closed shops add nothing, whatever queue they have stored: open shops with 2 and 3
        // waiting and a closed one with 4 give 5.
        var waiting = 0;
        foreach (var shop in Town.GetAllShops())
            waiting += shop.IsOpen() ? shop.queueNum : 0;
        return waiting;
    }
}
