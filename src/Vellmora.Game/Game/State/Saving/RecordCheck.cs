using System.Globalization;

/// <summary>
/// Tells a stored record that the game can use from one that would stop it, which is damaged. Each check asks what the
/// game does with a field: a date is parsed, a list is walked or indexed, an amount is parsed, a level is looked up
/// in the tables or raised to a power. <see cref="PlayerInfoCheck"/> does the same for the main record.
/// </summary>
public static class RecordCheck
{
    /// <summary>What the record holds that the game cannot use, in a few words; null if there is nothing.</summary>
    public static string? FindDamage(PlayerRecordInfo record) =>
        record.tutorialRecord is null
            ? ScreenTexts.Get("DamageNoTutorials")
            : DateDamage("FieldInstallDate", record.installGameDate)
                ?? DateDamage("FieldLastOpening", record.lastOpenGameDate)
                ?? DateDamage("FieldLastLeaving", record.lastLeaveGameDate)
                ?? DateDamage("FieldLastSignIn", record.lastSignupDate, mayBeUnset: true)
                ?? DateDamage("FieldNextRatingRequest", record.nextRateUsDate)
                ?? DateDamage("FieldLastVideo", record.lastWatchADTime)
                ?? RealDamage("FieldOpeningTime", record.lastOpenGameTime)
                ?? RealDamage("FieldLeavingTime", record.lastLeaveGameTime);

    public static string? FindDamage(GiftPackageInfo packs) =>
        packs.boughtPacks is null || packs.shownTimes is null
            ? ScreenTexts.Get("DamageNoPacks")
            : packs
                .shownTimes.Select(shown => DateDamage("FieldPackShown", shown, mayBeUnset: true))
                .FirstOrDefault(IsSome);

    public static string? FindDamage(DallorShopFreeDiamondInfo videos) =>
        DateDamage("FieldLastFreeVideo", videos.lastClickVideoTime, mayBeUnset: true);

    /// <summary>Older saves hold no transactions at all, which the save manager mends.</summary>
    public static string? FindDamage(PayInfo pay) =>
        pay.transactions?.Contains(null!) == true ? ScreenTexts.Get("DamageEmptyTransaction") : null;

    public static string? FindDamage(QuestInfo quests)
    {
        if (quests.currentQuests is not { } running)
            return ScreenTexts.Get("DamageNoQuests");
        HashSet<int> ids = [];
        foreach (var quest in running)
        {
            if (quest is null)
                return ScreenTexts.Get("DamageEmptyQuest");
            if (!ids.Add(quest.id))
                return ScreenTexts.Get("DamageQuestTwice", quest.id);
            // As long as a balance can be, so that a progress far past any goal is not parsed for half a minute.
            if (quest.progress?.Length > PlayerInfoCheck.MostCoinDigits)
                return ScreenTexts.Get("DamageProgressDigits", quest.id, quest.progress.Length);
            if (!IsAmount(quest.progress))
                return ScreenTexts.Get("DamageProgressNotWhole", quest.id);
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
                return ScreenTexts.Get("DamageEmptyUpgrade");
            if (!kinds.Add(upgrade.typeId))
                return ScreenTexts.Get("DamageUpgradeTwice", upgrade.typeId);
            if (tables.m_DiamondShopData.FindByKey(upgrade.typeId, static row => row.DiamondType) is not { } row)
                return ScreenTexts.Get("DamageUpgradeNotInTables", upgrade.typeId);

            // Past the highest level a fraction can reach 1 or more, and a price or a time falls to nothing or below.
            if (Outside(upgrade.level, 0, row.MaxLv) is { } range)
                return ScreenTexts.Get("DamageUpgradeLevel", upgrade.typeId, upgrade.level, range);
        }
        return null;
    }

    /// <summary>Null if the game reads the text as a date.</summary>
    /// <param name="field">The key of the field's name in the player's words.</param>
    /// <param name="mayBeUnset">Whether the game takes an empty text for a date that is not set.</param>
    internal static string? DateDamage(string field, string? text, bool mayBeUnset = false)
    {
        // As TimeUtils.GetDateTime reads it, to which no text at all is the earliest date.
        if (text is null || (mayBeUnset && text.Length == 0))
            return null;
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
            ? null
            : ScreenTexts.Get("DamageNotADate", ScreenTexts.Get(field), ScreenTexts.Excerpt(text));
    }

    /// <summary>Whether the text is a whole number, as amounts are read.</summary>
    internal static bool IsAmount(string? text) =>
        BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    /// <summary>A number too large for a real reads as infinite, which the game cannot reckon with or write.</summary>
    /// <param name="field">The key of the field's name in the player's words.</param>
    internal static string? RealDamage(string field, float value) =>
        float.IsFinite(value) ? null : ScreenTexts.Get("DamageTooLarge", ScreenTexts.Get(field));

    /// <summary>Null if the value is one of those that the tables go from and to.</summary>
    internal static string? Outside(int value, int least, int most) =>
        value < least || value > most ? ScreenTexts.Get("DamageOutsideTables", least, most) : null;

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
}
