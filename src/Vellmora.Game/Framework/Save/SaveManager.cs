namespace CFramework;

/// <summary>Stores each record in the key-value store, under the name of its class.</summary>
public class SaveManager : ISaveManager
{
    protected readonly SaveFactory saveFty;
    protected readonly ILoadManager loadMgr;

    private readonly Dictionary<Type, (string? Text, BaseSaveInfo Record)> decoded = [];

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
        if (data is null)
            return;
        var key = GetPath<T>();
        if (key.Length == 0)
            throw new InvalidOperationException("No save path Found!");
        PlayerPrefsHelper.SetData(key, data);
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
        where T : BaseSaveInfo, new()
    {
        var record = Load<T>();
        change(record);
        Save(record);
    }

    public void DeleteAllData() => PlayerPrefsHelper.DeleteAll();
}
