using System.Globalization;

/// <summary>
/// Tells a stored record that the game can use from one that would stop it, which is damaged. Each check asks what the
/// game does with a field: a date is parsed, a list is walked or indexed, an amount is parsed, a level is looked up
/// in the tables or raised to a power. <see cref="PlayerInfoCheck"/> does the same for the main record.
/// </summary>
public static class RecordCheck
{
    private const int MostShownCharacters = 40;

    /// <summary>What the record holds that the game cannot use, in a few words; null if there is nothing.</summary>
    public static string? FindDamage(PlayerRecordInfo record) =>
        record.tutorialRecord is null
            ? "it holds no list of tutorials"
            : DateDamage("install date", record.installGameDate)
                ?? DateDamage("last opening", record.lastOpenGameDate)
                ?? DateDamage("last leaving", record.lastLeaveGameDate)
                ?? DateDamage("last sign-in", record.lastSignupDate, mayBeUnset: true)
                ?? DateDamage("next rating request", record.nextRateUsDate)
                ?? DateDamage("last video", record.lastWatchADTime)
                ?? RealDamage("opening time", record.lastOpenGameTime)
                ?? RealDamage("leaving time", record.lastLeaveGameTime);

    public static string? FindDamage(GiftPackageInfo packs) =>
        packs.boughtPacks is null || packs.shownTimes is null
            ? "it holds no list of packs"
            : packs
                .shownTimes.Select(shown => DateDamage("pack shown", shown, mayBeUnset: true))
                .FirstOrDefault(IsSome);

    public static string? FindDamage(DallorShopFreeDiamondInfo videos) =>
        DateDamage("last free video", videos.lastClickVideoTime, mayBeUnset: true);

    /// <summary>Older saves hold no transactions at all, which the save manager mends.</summary>
    public static string? FindDamage(PayInfo pay) =>
        pay.transactions?.Contains(null!) == true ? "one of its transactions is empty" : null;

    public static string? FindDamage(QuestInfo quests)
    {
        if (quests.currentQuests is not { } running)
            return "it holds no list of quests";
        HashSet<int> ids = [];
        foreach (var quest in running)
        {
            if (quest is null)
                return "one of its quests is empty";
            if (!ids.Add(quest.id))
                return $"it holds the quest {quest.id} twice";
            // As long as a balance can be, so that a progress far past any goal is not parsed for half a minute.
            if (quest.progress?.Length > PlayerInfoCheck.MostCoinDigits)
                return $"the progress of its quest {quest.id} has {quest.progress.Length} digits, past any goal";
            if (!IsAmount(quest.progress))
                return $"the progress of its quest {quest.id} is not a whole number";
        }
        return null;
    }

    /// <summary>Older saves hold no levels at all, which the save manager mends.</summary>
    public static string? FindDamage(DiamondShopInfo upgrades, DataSources tables)
    {
        HashSet<int> kinds = [];
        foreach (var upgrade in upgrades.levels ?? [])
        {
            if (upgrade is null)
                return "one of its upgrades is empty";
            if (!kinds.Add(upgrade.typeId))
                return $"it holds the upgrade {upgrade.typeId} twice";
            if (tables.m_DiamondShopData.FindByKey(upgrade.typeId, static row => row.DiamondType) is not { } row)
                return $"its upgrade {upgrade.typeId} is not in the tables";

            // Past the highest level a fraction can reach 1 or more, and a price or a time falls to nothing or below.
            if (Outside(upgrade.level, 0, row.MaxLv) is { } range)
                return $"its upgrade {upgrade.typeId} is at the level {upgrade.level}, {range}";
        }
        return null;
    }

    /// <summary>Null if the game reads the text as a date.</summary>
    /// <param name="mayBeUnset">Whether the game takes an empty text for a date that is not set.</param>
    internal static string? DateDamage(string what, string? text, bool mayBeUnset = false)
    {
        // As TimeUtils.GetDateTime reads it, to which no text at all is the earliest date.
        if (text is null || (mayBeUnset && text.Length == 0))
            return null;
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
            ? null
            : $"its {what} \"{Shortened(text)}\" is not a date";
    }

    /// <summary>Whether the text is a whole number, as amounts are read.</summary>
    internal static bool IsAmount(string? text) =>
        BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    /// <summary>A number too large for a real reads as infinite, which the game cannot reckon with or write.</summary>
    internal static string? RealDamage(string what, float value) =>
        float.IsFinite(value) ? null : $"its {what} is too large to reckon with";

    /// <summary>Null if the value is one of those that the tables go from and to.</summary>
    internal static string? Outside(int value, int least, int most) =>
        value < least || value > most ? $"outside the tables' {least} to {most}" : null;

    /// <summary>The first key that two of the items share, or null. The game looks its lists up by key.</summary>
    internal static int? Twice<T>(IEnumerable<T> items, Func<T, int> keyOf)
    {
        HashSet<int> seen = [];
        foreach (var item in items)
        {
            if (!seen.Add(keyOf(item)))
                return keyOf(item);
        }
        return null;
    }

    private static bool IsSome(string? damage) => damage is not null;

    private static string Shortened(string text) =>
        text.Length <= MostShownCharacters ? text : string.Concat(text.AsSpan(0, MostShownCharacters), "…");
}
