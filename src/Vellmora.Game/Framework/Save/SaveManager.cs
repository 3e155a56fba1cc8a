namespace CFramework;

/// <summary>Stores each record in the key-value store, under the name of its class.</summary>
public class SaveManager : ISaveManager
{
    protected readonly SaveFactory saveFty;
    protected readonly ILoadManager loadMgr;

    private readonly Dictionary<Type, (string? Text, BaseSaveInfo Record)> decoded = [];

    /// <summary>The records whose last save failed in the game's own hands, and why.</summary>
    private readonly Dictionary<string, Exception> unsaved = [];

    public SaveManager(ILoadManager _loadMgr, SaveFactory _saveFty)
    {
        saveFty = _saveFty;
        loadMgr = _loadMgr;
        JsonExtension.RegisterImporters();
    }

    public virtual void Init()
    {
        InitData<PlayerInfo>();
        InitData<SettingInfo>();
        InitData<PlayerRecordInfo>();
        InitData<GiftPackageInfo>();
        InitData<SignupTutorialInfo>();
        InitData<DallorShopFreeDiamondInfo>();
        InitData<ADInfo>();
        InitData<NoADInfo>();
        InitData<FreeADSaveInfo>();
    }

    public virtual bool IsInited() => loadMgr.IsInited();

    public bool CanSkip() => false;

    public virtual void Dispose() { }

    public void InitData<T>()
        where T : BaseSaveInfo, new()
    {
        if (IsExist<T>())
            return;
        var record = new T();
        record.InitDefault();
        Save(record);
    }

    public void Save<T>(T? data)
        where T : BaseSaveInfo
    {
        if (data is { } record)
            Attempt<T>(() => Write(record));
    }

    public T Load<T>()
        where T : BaseSaveInfo, new()
    {
        InitData<T>();
        return PlayerPrefsHelper.GetData<T>(GetPath<T>());
    }

    public string GetPath<T>() => typeof(T).Name;

    public bool IsExist<T>() => PlayerPrefsHelper.IsExists(GetPath<T>());

    public T Peek<T>()
        where T : BaseSaveInfo, new()
    {
        var text = App.Service<IKeyValueStore>().Get(GetPath<T>());
        if (text is null || !decoded.TryGetValue(typeof(T), out var known) || known.Text != text)
            decoded[typeof(T)] = known = (text, Load<T>());
        return (T)known.Record;
    }

    public void Edit<T>(Action<T> change)
        where T : BaseSaveInfo, new() =>
        Attempt<T>(() =>
        {
            var record = Load<T>();
            change(record);
            Write(record);
        });

    public void DeleteAllData() => PlayerPrefsHelper.DeleteAll();

    /// <summary>
    /// Runs what stores a record. If the game fails at it, the error goes no further than the store, which tells the
    /// player that the progress is not saved until the record has been stored again.
    /// </summary>
    protected void Attempt<T>(Action store)
    {
        var key = GetPath<T>();
        try
        {
            store();
        }
        catch (Exception error)
        {
            if (unsaved.TryAdd(key, error))
                Log.Warning($"[SaveManager] {key} is not saved: {error.Message}");
            App.Service<IKeyValueStore>().ReportGameError(error);
            return;
        }
        if (unsaved.Remove(key))
            App.Service<IKeyValueStore>().ReportGameError(unsaved.Values.FirstOrDefault());
    }

    /// <summary>Stores a record, and throws what the game fails at on the way.</summary>
    protected void Write<T>(T data)
        where T : BaseSaveInfo
    {
        var key = GetPath<T>();
        if (key.Length == 0)
            throw new InvalidOperationException("No save path Found!");
        PlayerPrefsHelper.SetData(key, data);
    }
}
