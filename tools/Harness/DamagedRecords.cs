/*
 * Puts a deliberately broken record into the save, chosen by a phrase that describes the damage.
 * Each phrase leads to a record key and a function that produces the broken content; building the
 * table touches no save, since the functions run only when Store calls them. Most start from the
 * stored record, or a default one, and change it either as a typed object or as JSON, while a few
 * supply the whole content themselves. Store then encodes the result and writes it under the
 * record's type name, which has to happen inside a run of the game.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellmora.Harness;

/// <summary>
/// Stored records that hold what the game never writes or cannot use, each under words of what the game says of it.
/// </summary>
public static class DamagedRecords
{
    /// <summary>
    /// The edits reach into the record by index, so it must hold enough: changing towns[3] needs
    /// four towns, and a shorter list throws before anything is written. Towns and shops are
    /// numbered from 0 in the phrases but sellers from 1, so "the seller 2 of its shop 1" changes
    /// sellEmployeeLvs[1] of shops[1]. Entries are set through the indexer, so repeating a phrase
    /// would silently replace the earlier entry instead of failing.
    /// </summary>
    private static readonly Dictionary<string, Damage> ByReason = new()
    {
        ["its coins are -1"] = Edit<PlayerInfo>(player => player.coin = "-1"),
        ["its coins are not a whole number"] = Edit<PlayerInfo>(player => player.coin = "12.5"),
        ["its coins have 10001 digits"] = Edit<PlayerInfo>(player => player.coin = $"1{new string('0', 10_000)}"),
        ["its diamonds are -5"] = Edit<PlayerInfo>(player => player.diamond = -5),
        ["it holds no towns"] = Edit<PlayerInfo>(player => player.towns = []),
        ["its current town 4 is none of its towns"] = Edit<PlayerInfo>(player => player.currentTownId = 4),
        ["its town 9 is not in the tables"] = Edit<PlayerInfo>(player => player.towns[3].id = 9),
        ["the traffic level 45"] = Edit<PlayerInfo>(player => player.towns[0].personLv = 45),
        ["the shop 7, which"] = Edit<PlayerInfo>(player => player.towns[2].shops[6].shopId = 7),
        ["shop 0 at the level 0,"] = Edit<PlayerInfo>(player => player.towns[0].shops[0].lv = 0),
        ["shop 3 at the level 1001,"] = Edit<PlayerInfo>(player => player.towns[1].shops[3].lv = 1001),
        ["the seller 1 of its shop 0 at the level 1000,"] = Edit<PlayerInfo>(player =>
            player.towns[0].shops[0].sellEmployeeLvs[0] = 1000
        ),
        ["the seller 2 of its shop 1 at the level -1,"] = Edit<PlayerInfo>(player =>
            player.towns[0].shops[1].sellEmployeeLvs[1] = -1
        ),
        ["shop 2 at the production level 31,"] = Edit<PlayerInfo>(player =>
            player.towns[1].shops[2].produceSpeedLv = 31
        ),
        ["it lacks the town 2"] = Edit<PlayerInfo>(player =>
            player.towns = [.. player.towns.Where(town => town.id != 2)]
        ),
        ["town 1 lacks the shop 6"] = Edit<PlayerInfo>(player => player.towns[1].shops = player.towns[1].shops[..6]),
        ["it holds the town 2 twice"] = Edit<PlayerInfo>(player => player.towns = [.. player.towns, player.towns[2]]),
        ["town 0 holds the shop 3 twice"] = Edit<PlayerInfo>(player =>
            player.towns[0].shops = [.. player.towns[0].shops, player.towns[0].shops[3]]
        ),
        ["has 0 sellers in its shop 0,"] = Edit<PlayerInfo>(player => player.towns[0].shops[0].sellEmployeeNum = 0),
        ["no seller levels in its shop 4"] = Edit<PlayerInfo>(player =>
            player.towns[0].shops[4].sellEmployeeLvs = null!
        ),
        ["its time of the next chest \"tomorrow\" is not a date"] = Edit<PlayerInfo>(player =>
            player.nextShowChestTime = "tomorrow"
        ),
        ["its end of doubled income \"2026-13-40 25:00:00\""] = Edit<PlayerInfo>(player =>
            player.stopDoubleRewardTime = "2026-13-40 25:00:00"
        ),
        // Too large for a real, it is read as infinite, which the game cannot write back.
        ["its unreported ad revenue is too large"] = EditJson<PlayerInfo>(player => player["aggregatedAdValue"] = 1e39),
        ["it holds nothing"] = StoreNull<PlayerInfo>(),
        ["its last leaving \"last week\" is not a date"] = Edit<PlayerRecordInfo>(record =>
            record.lastLeaveGameDate = "last week"
        ),
        ["its install date \"\" is not a date"] = Edit<PlayerRecordInfo>(record => record.installGameDate = ""),
        ["it holds no list of tutorials"] = Edit<PlayerRecordInfo>(record => record.tutorialRecord = null!),
        ["its pack shown \"soon\" is not a date"] = Edit<GiftPackageInfo>(packs => packs.shownTimes = ["", "soon"]),
        ["its last free video \"at noon\""] = Edit<DallorShopFreeDiamondInfo>(videos =>
            videos.lastClickVideoTime = "at noon"
        ),
        ["its upgrade 22 is at the level 21,"] = Edit<DiamondShopInfo>(upgrades =>
            upgrades.levels.Find(upgrade => upgrade.typeId == 22)!.level = 21
        ),
        ["its upgrade 7 is not in the tables"] = Edit<DiamondShopInfo>(upgrades =>
            upgrades.levels.Add(new DiamondShopItemInfo(7, 0))
        ),
        ["the progress of its quest 1 is not a whole number"] = Edit<QuestInfo>(quests =>
            quests.currentQuests[1].progress = "lots"
        ),
        ["the progress of its quest 2 has 10001 digits"] = Edit<QuestInfo>(quests =>
            quests.currentQuests[2].progress = $"1{new string('0', 10_000)}"
        ),
        ["it holds the quest 1 twice"] = Edit<QuestInfo>(quests => quests.currentQuests.Add(new QuestProgress(1, "0"))),
        ["it holds the upgrade 19 twice"] = Edit<DiamondShopInfo>(upgrades =>
            upgrades.levels.Add(new DiamondShopItemInfo(19, 3))
        ),
        ["one of its quests is empty"] = Edit<QuestInfo>(quests => quests.currentQuests.Add(null!)),
        ["one of its transactions is empty"] = Edit<PayInfo>(pay => pay.transactions.Add(null!)),
        // Sound JSON under the right key, whose values are not of the kinds that the record keeps.
        ["its field \"boughtPacks[0]\" holds a value of another kind"] = EditJson<GiftPackageInfo>(packs =>
            packs["boughtPacks"] = new JsonArray(1, 0)
        ),
        ["its field \"diamond\" holds a value of another kind"] = EditJson<PlayerInfo>(player =>
            player["diamond"] = "many"
        ),
        ["its field \"towns[0]\" holds a value of another kind"] = EditJson<PlayerInfo>(player =>
            player["towns"]![0] = new JsonArray()
        ),
        ["it holds no record of its kind"] = new(nameof(QuestInfo), () => new[] { 1, 2 }),
    };

    /// <summary>
    /// Reading the phrases needs no run of the game, so a caller can list them first and pass each
    /// to Store later.
    /// </summary>
    public static IReadOnlyCollection<string> Reasons => ByReason.Keys;

    /// <summary>Damages a stored record, or a new one, and answers its key. It needs a run of the game.</summary>
    public static string Store(string reason)
    {
        // The phrase must match a key exactly; an unknown one throws here, before the save is
        // touched.
        var damage = ByReason[reason];
        // Stored() reads the present record first, and Set then replaces the whole value under
        // that key. Writing to the key-value store directly lets the content be something other
        // than the record's own type: a JSON object, an array of numbers or null.
        App.Service<IKeyValueStore>().Set(damage.Record, SaveCipher.Encode(damage.Stored()));
        // Several phrases share a record, so the key tells the caller which one was hit: "it holds
        // the quest 1 twice" answers "QuestInfo".
        return damage.Record;
    }

    /// <summary>
    /// Suits damage that the record's own types can still express, such as the text "12.5" for
    /// coins, which are kept as a string. A value of another kind needs EditJson.
    /// </summary>
    private static Damage Edit<T>(Action<T> damage)
        where T : BaseSaveInfo, new() =>
        new(
            typeof(T).Name,
            () =>
            {
                // Fetched inside the function, not when the table is built, so that it comes from
                // the run in which Store is called.
                var record = Stored<T>();
                damage(record);
                return record;
            }
        );

    /// <summary>
    /// Changes the record after it has become JSON, where a field can take a value its C# type
    /// would not allow, such as the text "many" for the whole number in "diamond".
    /// </summary>
    private static Damage EditJson<T>(Action<JsonObject> damage)
        where T : BaseSaveInfo, new() =>
        new(
            typeof(T).Name,
            () =>
            {
                // The edits address fields by the names that this serialization produces.
                // Assigning to a name that is not there adds a new key and leaves the real field
                // sound, so renaming a field means changing the edit as well.
                var json = JsonSerializer.SerializeToNode(Stored<T>(), JsonExtension.Options)!.AsObject();
                damage(json);
                return json;
            }
        );

    // The game itself never writes a null, not even for a record that is missing.
    private static Damage StoreNull<T>() => new(typeof(T).Name, () => null);

    /// <summary>
    /// Gives the edits an otherwise ordinary record, so that the damage named by the phrase is the
    /// only one added.
    /// </summary>
    private static T Stored<T>()
        where T : BaseSaveInfo, new()
    {
        // The type's name is the save key here and in the Damage entries, so what is read is also
        // what Store overwrites.
        if (PlayerPrefsHelper.IsExists(typeof(T).Name))
            return PlayerPrefsHelper.GetData<T>(typeof(T).Name);
        var record = new T();
        // The defaults have to be filled in before the record is handed on, because edits count on
        // its contents, such as currentQuests[2]. They are not saved by themselves; only the
        // damaged result is.
        record.InitDefault();
        return record;
    }

    /// <param name="Stored">What is stored in place of the record.</param>
    private sealed record Damage(string Record, Func<object?> Stored);
}
