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
                return ScreenTexts.Get("DamageLacksTown", row.Id);
            if (
                tables.m_ShopData.Find(shop => !Array.Exists(town.shops, saved => saved.shopId == shop.Id)) is
                { } lacked
            )
                return ScreenTexts.Get("DamageTownLacksShop", town.id, lacked.Id);
        }
        return null;
    }

    /// <summary>Like <see cref="FindDamage(PlayerInfo, DataSources)"/>, for what is wrong whatever the tables hold.</summary>
    public static string? FindDamage(PlayerInfo player)
    {
        if (CoinDamage(player.coin) is { } coins)
            return coins;
        if (player.diamond < 0)
            return ScreenTexts.Get("DamageDiamonds", player.diamond);
        if (player.towns is not { Length: > 0 } towns)
            return ScreenTexts.Get("DamageNoTowns");
        if (!towns.Any(town => town?.id == player.currentTownId))
            return ScreenTexts.Get("DamageCurrentTown", player.currentTownId);
        HashSet<int> townIds = [];
        foreach (var town in towns)
        {
            if (town is null)
                return ScreenTexts.Get("DamageEmptyTown");
            if (!townIds.Add(town.id))
                return ScreenTexts.Get("DamageTownTwice", town.id);
            if (town.shops is null)
                return ScreenTexts.Get("DamageNoShops", town.id);
            if (town.shops.Any(shop => shop is null))
                return ScreenTexts.Get("DamageEmptyShop", town.id);
            if (town.shops.FirstOrDefault(shop => shop.sellEmployeeLvs is null) is { } unstaffed)
                return ScreenTexts.Get("DamageNoSellerLevels", town.id, unstaffed.shopId);
            if (RecordCheck.Twice(town.shops, static shop => shop.shopId) is { } shopId)
                return ScreenTexts.Get("DamageShopTwice", town.id, shopId);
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
        RecordCheck.DateDamage("FieldDoubledIncomeEnd", player.stopDoubleRewardTime, mayBeUnset: true)
        ?? RecordCheck.DateDamage("FieldDiamondRewardTime", player.receive40GemsTime, mayBeUnset: true)
        ?? RecordCheck.DateDamage("FieldRecruitsReturn", player.nextGetSignupTime, mayBeUnset: true)
        ?? RecordCheck.DateDamage("FieldNextChest", player.nextShowChestTime, mayBeUnset: true)
        ?? RecordCheck.RealDamage("FieldDiamondVideoCount", player.getCoinFromVIPNum)
        ?? RecordCheck.RealDamage("FieldUnreportedAdRevenue", player.aggregatedAdValue);

    private static string? CoinDamage(string? coin)
    {
        if (coin?.Length > MostCoinDigits)
            return ScreenTexts.Get("DamageCoinDigits", coin.Length);
        if (!BigInteger.TryParse(coin, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins))
            return ScreenTexts.Get("DamageCoinsNotWhole");
        return coins < 0 ? ScreenTexts.Get("DamageCoins", coin) : null;
    }

    private static string? TownRowsMissing(TownInfo town, DataSources tables)
    {
        if (tables.m_TownData.FindByKey(town.id, static row => row.Id) is null)
            return ScreenTexts.Get("DamageTownNotInTables", town.id);
        if (tables.m_TrafficData.FindByKey(town.personLv + 1, static row => row.Level) is null)
            return ScreenTexts.Get("DamageTrafficLevel", town.id, town.personLv);
        foreach (var shop in town.shops)
        {
            if (ShopRowMissing(town.id, shop, tables) is { } missing)
                return missing;
        }
        return null;
    }

    private static string? ShopRowMissing(int town, ShopInfo shop, DataSources tables)
    {
        if (tables.m_ShopData.FindByKey(shop.shopId, static row => row.Id) is not { } row)
            return ScreenTexts.Get("DamageShopNotInTables", town, shop.shopId);

        // A product tier begins at each of these levels, and the last one is past the highest level.
        var tiers = row.UnlockStoreLvl;
        if (tiers.Length == 0 || shop.lv < tiers[0] || shop.lv >= tiers[^1])
            return ScreenTexts.Get("DamageShopLevel", town, shop.shopId, shop.lv);

        return LevelDamage(town, shop, row);
    }

    // The seconds of a sale or a product shrink toward nothing past the highest level, and the coins of a minute grow
    // past what a real can hold; below level 0 they grow instead. The next seller's price is looked up by those hired.
    private static string? LevelDamage(int town, ShopInfo shop, ShopData row)
    {
        if (RecordCheck.Outside(shop.produceSpeedLv, 0, row.PMaxLv) is { } production)
            return ScreenTexts.Get("DamageProductionLevel", town, shop.shopId, shop.produceSpeedLv, production);
        foreach (var (seller, lv) in shop.sellEmployeeLvs.Index())
        {
            if (RecordCheck.Outside(lv, 0, row.SMaxLv) is { } range)
                return ScreenTexts.Get("DamageSellerLevel", town, shop.shopId, seller + 1, lv, range);
        }
        return RecordCheck.Outside(shop.sellEmployeeNum, row.InitSNum, row.MaxSNum) is { } count
            ? ScreenTexts.Get("DamageSellers", town, shop.shopId, shop.sellEmployeeNum, count)
            : null;
    }
}
