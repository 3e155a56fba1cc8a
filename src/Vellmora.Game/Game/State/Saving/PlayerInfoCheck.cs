using System.Globalization;

/// <summary>
/// Tells a <see cref="PlayerInfo"/> that the game could have written from one that it never writes or cannot use,
/// which is damaged. What older saves lack is not damage: the records themselves make up for it.
/// </summary>
public static class PlayerInfoCheck
{
    /// <summary>
    /// The most digits of a coin balance, far past any that can be reached. The richest shop of the richest town earns
    /// less than 3 × 10^22 coins a sale with every upgrade and doubled income; were all seven shops as rich, with both
    /// sellers serving without a pause, a century of play would bring less than 10^34 coins. The developer keys add at
    /// most 10^30 a press. Ten thousand digits open as fast as a small balance; a million took half a minute.
    /// </summary>
    public const int MostCoinDigits = 10_000;

    /// <summary>
    /// The fullest purse, which the balance stops at. A balance that the next start would refuse cannot be stored, so
    /// one that opened must never grow past what opens: a save put together by hand at the very limit would otherwise
    /// be lost one sale later.
    /// </summary>
    public static readonly BigInteger MostCoins = BigInteger.Pow(10, MostCoinDigits) - 1;

    /// <summary>What the record holds that the game never writes or cannot use, in a few words, or null.</summary>
    public static string? FindDamage(PlayerInfo player, DataSources tables) =>
        FindDamage(player) ?? FindMissingRows(player, tables) ?? FindMissingPlaces(player, tables);

    /// <summary>
    /// The first town or shop of the tables that the record lacks. The game writes every one from the start, and the
    /// quests and dialogs look them up by their ids.
    /// </summary>
    public static string? FindMissingPlaces(PlayerInfo player, DataSources tables)
    {
        foreach (var row in tables.m_TownData)
        {
            if (Array.Find(player.towns, town => town.id == row.Id) is not { } town)
                return $"it lacks the town {row.Id}";
            if (
                tables.m_ShopData.Find(shop => !Array.Exists(town.shops, saved => saved.shopId == shop.Id)) is
                { } lacked
            )
                return $"town {town.id} lacks the shop {lacked.Id}";
        }
        return null;
    }

    /// <summary>Like <see cref="FindDamage(PlayerInfo, DataSources)"/>, for what is wrong whatever the tables hold.</summary>
    public static string? FindDamage(PlayerInfo player)
    {
        if (CoinDamage(player.coin) is { } coins)
            return coins;
        if (player.diamond < 0)
            return $"its diamonds are {player.diamond}";
        if (player.towns is not { Length: > 0 } towns)
            return "it holds no towns";
        if (!towns.Any(town => town?.id == player.currentTownId))
            return $"its current town {player.currentTownId} is none of its towns";
        HashSet<int> townIds = [];
        foreach (var town in towns)
        {
            if (town is null)
                return "one of its towns is empty";
            if (!townIds.Add(town.id))
                return $"it holds the town {town.id} twice";
            if (town.shops is null)
                return $"town {town.id} holds no shops";
            if (town.shops.Any(shop => shop is null))
                return $"town {town.id} has an empty shop";
            if (town.shops.FirstOrDefault(shop => shop.sellEmployeeLvs is null) is { } unstaffed)
                return $"town {town.id} has no seller levels in its shop {unstaffed.shopId}";
            if (RecordCheck.Twice(town.shops, static shop => shop.shopId) is { } shopId)
                return $"town {town.id} holds the shop {shopId} twice";
        }
        return TimerDamage(player);
    }

    /// <summary>
    /// The first town, traffic level, shop or level of a sound record that the tables do not have, or that the sums
    /// of the economy cannot bear.
    /// </summary>
    public static string? FindMissingRows(PlayerInfo player, DataSources tables)
    {
        foreach (var town in player.towns)
        {
            if (TownRowsMissing(town, tables) is { } missing)
                return missing;
        }
        return null;
    }

    // The timers take an empty text for one that is not running.
    private static string? TimerDamage(PlayerInfo player) =>
        RecordCheck.DateDamage("end of doubled income", player.stopDoubleRewardTime, mayBeUnset: true)
        ?? RecordCheck.DateDamage("time of the diamond reward", player.receive40GemsTime, mayBeUnset: true)
        ?? RecordCheck.DateDamage("return of the recruits", player.nextGetSignupTime, mayBeUnset: true)
        ?? RecordCheck.DateDamage("time of the next chest", player.nextShowChestTime, mayBeUnset: true)
        ?? RecordCheck.RealDamage("count toward a diamond video", player.getCoinFromVIPNum)
        ?? RecordCheck.RealDamage("unreported ad revenue", player.aggregatedAdValue);

    private static string? CoinDamage(string? coin)
    {
        if (coin?.Length > MostCoinDigits)
            return $"its coins have {coin.Length} digits, more than can ever be earned";
        if (!BigInteger.TryParse(coin, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins))
            return "its coins are not a whole number";
        return coins < 0 ? $"its coins are {coin}" : null;
    }

    private static string? TownRowsMissing(TownInfo town, DataSources tables)
    {
        if (tables.m_TownData.FindByKey(town.id, static row => row.Id) is null)
            return $"its town {town.id} is not in the tables";
        if (tables.m_TrafficData.FindByKey(town.personLv + 1, static row => row.Level) is null)
            return $"town {town.id} has the traffic level {town.personLv}, which the tables do not have";
        foreach (var shop in town.shops)
        {
            if (ShopRowMissing(shop, tables) is { } missing)
                return $"town {town.id} {missing}";
        }
        return null;
    }

    private static string? ShopRowMissing(ShopInfo shop, DataSources tables)
    {
        if (tables.m_ShopData.FindByKey(shop.shopId, static row => row.Id) is not { } row)
            return $"has the shop {shop.shopId}, which the tables do not have";

        // A product tier begins at each of these levels, and the last one is past the highest level.
        var tiers = row.UnlockStoreLvl;
        if (tiers.Length == 0 || shop.lv < tiers[0] || shop.lv >= tiers[^1])
            return $"has its shop {shop.shopId} at the level {shop.lv}, which the tables do not have";

        return LevelDamage(shop, row);
    }

    // The seconds of a sale or a product shrink toward nothing past the highest level, and the coins of a minute grow
    // past what a real can hold; below level 0 they grow instead. The next seller's price is looked up by those hired.
    private static string? LevelDamage(ShopInfo shop, ShopData row)
    {
        var name = $"its shop {shop.shopId}";
        if (RecordCheck.Outside(shop.produceSpeedLv, 0, row.PMaxLv) is { } production)
            return $"has {name} at the production level {shop.produceSpeedLv}, {production}";
        foreach (var (seller, lv) in shop.sellEmployeeLvs.Index())
        {
            if (RecordCheck.Outside(lv, 0, row.SMaxLv) is { } range)
                return $"has the seller {seller + 1} of {name} at the level {lv}, {range}";
        }
        return RecordCheck.Outside(shop.sellEmployeeNum, row.InitSNum, row.MaxSNum) is { } count
            ? $"has {shop.sellEmployeeNum} sellers in {name}, {count}"
            : null;
    }
}
