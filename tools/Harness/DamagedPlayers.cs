namespace Vellmora.Harness;

/// <summary>Main records that hold what the game never writes, each under words of what the game says of it.</summary>
public static class DamagedPlayers
{
    public static IReadOnlyDictionary<string, Action<PlayerInfo>> ByReason { get; } =
        new Dictionary<string, Action<PlayerInfo>>
        {
            ["its coins are -1"] = player => player.coin = "-1",
            ["its coins are not a whole number"] = player => player.coin = "12.5",
            ["its coins have 1001 digits"] = player => player.coin = $"1{new string('0', 1000)}",
            ["its diamonds are -5"] = player => player.diamond = -5,
            ["it holds no towns"] = player => player.towns = [],
            ["its current town 4 is none of its towns"] = player => player.currentTownId = 4,
            ["its town 9 is not in the tables"] = player => player.towns[3].id = 9,
            ["the traffic level 45"] = player => player.towns[0].personLv = 45,
            ["the shop 7, which"] = player => player.towns[2].shops[6].shopId = 7,
            ["shop 0 at the level 0,"] = player => player.towns[0].shops[0].lv = 0,
            ["shop 3 at the level 1001,"] = player => player.towns[1].shops[3].lv = 1001,
        };

    /// <summary>Changes the stored main record, or a new player's. It needs a run, which knows the save key.</summary>
    public static void Store(string reason)
    {
        var player = new PlayerInfo();
        if (PlayerPrefsHelper.IsExists(nameof(PlayerInfo)))
            player = PlayerPrefsHelper.GetData<PlayerInfo>(nameof(PlayerInfo));
        else
            player.InitDefault();
        ByReason[reason](player);
        PlayerPrefsHelper.SetData(nameof(PlayerInfo), player);
    }
}
