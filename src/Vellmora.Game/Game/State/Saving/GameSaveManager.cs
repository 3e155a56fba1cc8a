using System.Text.Json;

/// <summary>Keeps the four busiest records in memory, writes them once a second, and owns the models built on them.</summary>
public sealed class GameSaveManager : SaveManager
{
    public const float AUTO_SAVE_GAP = 1;

    private readonly List<TownModel> townModels = [];

    /// <summary>The keys of the records found at the start.</summary>
    private readonly List<string> storedRecords = [];
    private PayInfo pay = null!;
    private PlayerInfo player = null!;
    private DiamondShopInfo diamondShop = null!;
    private NoADInfo noad = null!;
    private DiamondShopModel diamondModel = null!;
    private float lastSaveTime;
    private bool isDataReady;

    public GameSaveManager(ILoadManager _loadMgr, SaveFactory _saveFty)
        : base(_loadMgr, _saveFty) => SupportBehavior.inst?.m_onUpdate.Add(OnUpdate);

    /// <summary>Coins that are the player's but not in the balance yet. The stored balance includes them.</summary>
    public BigInteger CoinsOnTheirWay { get; set; }

    /// <summary>The new town is stored with its own opening balance, while the old one's still shows.</summary>
    public bool OwesNewTownCoins { get; set; }

    public override void Init()
    {
        CheckRecords();
        base.Init();
        InitData<DiamondShopInfo>();
        InitData<PayInfo>();
        InitInfo();
        InitModel();

        // Only now may the store write: a save refused above stays byte for byte as it was, its log and mode too.
        App.Service<IKeyValueStore>().Accept();
        SupportBehavior.inst?.Owner.Add<SaveOnLeavingCom>().save = AutoSave;
    }

    public override void Dispose()
    {
        base.Dispose();
        SupportBehavior.inst?.m_onUpdate.Remove(OnUpdate);
    }

    public PlayerInfo GetPlayer() => player;

    public PayInfo GetPayInfo() => pay;

    public DiamondShopInfo GetDiamondShop() => diamondShop;

    public NoADInfo GetNoADInfo() => noad;

    public DiamondShopModel GetDiamondModel() => diamondModel;

    public List<TownModel> GetAllTownModels() => townModels;

    public TownModel GetCurrentTownModel() => GetTownModelById(player.currentTownId);

    public TownModel GetTownModelById(int id) =>
        FindTownModel(id) ?? throw new KeyNotFoundException($"Found no town by id:{id}");

    public TownModel? FindTownModel(int id) => townModels.FindByKey(id, static town => town.GetId());

    /// <summary>Writes the records that are kept in memory.</summary>
    public void AutoSave()
    {
        if (!isDataReady)
            return;
        RestoreMissingLists();
        Save(pay);
        SavePlayer();
        Attempt<DiamondShopInfo>(() => WriteUsable(diamondShop, UpgradeDamage));
        Save(noad);
    }

    public void SaveTown(TownInfo t)
    {
        foreach (ref var town in player.towns.AsSpan())
        {
            if (town.id == t.id)
                town = t;
        }
    }

    // A killed game settles nothing on its way out, so what is stored must be settled already.
    private void SavePlayer() =>
        Attempt<PlayerInfo>(() =>
        {
            var shown = player.coin;
            try
            {
                if (OwesNewTownCoins)
                    player.coin = Amount.ToText(Const.NEW_TOWN_MONEY);
                else if (!CoinsOnTheirWay.IsZero)
                    player.coin = Amount.ToText(
                        BigInteger.Min(Amount.Parse(shown) + CoinsOnTheirWay, PlayerInfoCheck.MostCoins)
                    );

                WriteUsable(player, player => PlayerInfoCheck.FindDamage(player, DicStatic.data));
            }
            finally
            {
                player.coin = shown;
            }
        });

    // The next start would refuse it, and the last good one with it.
    private void WriteUsable<T>(T record, Func<T, string?> damageIn)
        where T : BaseSaveInfo
    {
        if (damageIn(record) is { } damage)
            throw new InvalidOperationException($"The {GetPath<T>()} to be stored is damaged: {damage}.");
        Write(record);
    }

    private static string? UpgradeDamage(DiamondShopInfo upgrades) => RecordCheck.FindDamage(upgrades, DicStatic.data);

    // On real time, because game time stands still for as long as a video plays.
    private void OnUpdate()
    {
        if (!isDataReady || Clock.RealTime - lastSaveTime < AUTO_SAVE_GAP)
            return;
        lastSaveTime = Clock.RealTime;
        AutoSave();
    }

    /// <summary>Finds a damaged record before anything is written, and not in the middle of play.</summary>
    private void CheckRecords()
    {
        Check<PlayerInfo>(player =>
            PlayerInfoCheck.FindDamage(player)
            ?? MissingRows(player)
            ?? PlayerInfoCheck.FindMissingPlaces(player, DicStatic.data)
        );
        Check<SettingInfo>();
        Check<PlayerRecordInfo>(RecordCheck.FindDamage);
        Check<GiftPackageInfo>(RecordCheck.FindDamage);
        Check<SignupTutorialInfo>();
        Check<DallorShopFreeDiamondInfo>(RecordCheck.FindDamage);
        Check<ADInfo>();
        Check<NoADInfo>();
        Check<FreeADSaveInfo>();
        Check<DiamondShopInfo>(UpgradeDamage);
        Check<PayInfo>(RecordCheck.FindDamage);
        Check<QuestInfo>(RecordCheck.FindDamage);

        // Every build stores the other records in the very write that first stores the main one, or later, and never
        // removes the main one alone: without it, they belong to a game whose coins and towns are lost.
        if (!IsExist<PlayerInfo>() && storedRecords.FirstOrDefault() is { } other)
            throw Damaged<PlayerInfo>(ScreenTexts.Get("DamageMainMissing", other));
    }

    // A copy of the tables in the player's folder may have been cut short, as a download can be at the end of a row,
    // and then the sound save is not the one to blame.
    private static string? MissingRows(PlayerInfo player) =>
        PlayerInfoCheck.FindMissingRows(player, DicStatic.data) is not { } missing ? null
        : Mgr.protoMgr is StaticProtoDataManager { PlayersCopy: not null } tables
            ? throw new StartupException(tables.Unusable(ScreenTexts.Get("TablesLack", missing)))
        : missing;

    /// <param name="damageIn">What a record that can be read holds that the game never writes, or null.</param>
    private void Check<T>(Func<T, string?>? damageIn = null)
        where T : BaseSaveInfo, new()
    {
        // A damaged file has a reason of its own, which is for the player to read as it stands.
        if (!IsExist<T>())
            return;
        storedRecords.Add(GetPath<T>());
        T record;
        try
        {
            record = Peek<T>();
        }
        catch (Exception error) when (SaveCipher.DeciphersToJson(App.Service<IKeyValueStore>().Get(GetPath<T>())!))
        {
            throw Damaged<T>(OfAnotherKind(error), error);
        }
        catch (Exception error)
        {
            throw new InvalidDataException(DamageTold("SaveRecordUnreadable", GetPath<T>(), App.DataFolder), error);
        }

        // The game never stores a null, and would take it for a new player's record and write over it.
        if ((record is null ? ScreenTexts.Get("DamageHoldsNothing") : damageIn?.Invoke(record)) is { } damage)
            throw Damaged<T>(damage);
    }

    private InvalidDataException Damaged<T>(string damage, Exception? error = null) =>
        new(DamageTold("SaveRecordDamaged", GetPath<T>(), App.DataFolder, damage), error);

    // The serializer names the element that does not fit as a path from the record's root, "$".
    private static string OfAnotherKind(Exception error) =>
        error is JsonException { Path: ['$', '.', .. var field] }
            ? ScreenTexts.Get("DamageFieldOfAnotherKind", ScreenTexts.Excerpt(field))
            : ScreenTexts.Get("DamageNotARecord");

    /// <param name="arguments">The record, the folder and what is wrong with the record, in the player's words.</param>
    private static string DamageTold(string key, params object[] arguments) =>
        $"{ScreenTexts.Get(key, arguments)}\n{ScreenTexts.Get("SaveDamagedNextStep")}";

    private void InitInfo()
    {
        pay = LoadOrCreate<PayInfo>();
        player = LoadOrCreate<PlayerInfo>();
        diamondShop = LoadOrCreate<DiamondShopInfo>();
        noad = LoadOrCreate<NoADInfo>();
        RestoreMissingLists();
        RestoreSellerLevels();
        isDataReady = true;
    }

    private T LoadOrCreate<T>()
        where T : BaseSaveInfo, new()
    {
        if (Load<T>() is { } stored)
            return stored;
        var record = new T();
        record.InitDefault();
        Save(record);
        return record;
    }

    // Older saves hold null in place of these lists.
    private void RestoreMissingLists()
    {
        pay.transactions ??= [];
        if (diamondShop.levels is null)
            diamondShop.InitDefault();
    }

    // Older saves hold fewer seller levels than there may be sellers, and the shop's dialog shows each seller's.
    private void RestoreSellerLevels()
    {
        foreach (var shop in player.towns.SelectMany(town => town.shops))
        {
            var sellers = DicStatic.data.m_ShopData.FindByKey(shop.shopId, static row => row.Id)!.MaxSNum;
            if (shop.sellEmployeeLvs.Length < sellers)
                Array.Resize(ref shop.sellEmployeeLvs, sellers);
        }
    }

    private void InitModel()
    {
        foreach (var town in player.GetAllTowns())
            townModels.Add(new TownModel(DicStatic.GetTownDataById(town.id), town, DicStatic.data.m_TrafficData));
        diamondModel = new DiamondShopModel(DicStatic.GetAllDiamondShopData(), diamondShop);
    }
}
