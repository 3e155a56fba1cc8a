public sealed partial class Mgr
{
    /// <summary>
    /// The null! only quiets the compiler: the slots from here down hold null until CreateManagers
    /// fills them. A filled slot is not yet a started manager, since InitUpdate calls Init on each
    /// one only when the chain reaches it.
    /// </summary>
    public static WebManager webMgr { get; set; } = null!;
    public static ILoadManager loadMgr { get; set; } = null!;
    public static IAssetManager assetMgr { get; set; } = null!;
    public static IProtoManager protoMgr { get; set; } = null!;
    public static GameSaveManager saveMgr { get; set; } = null!;
    public static IEffectManager effectMgr { get; set; } = null!;
    public static ICacheManager cacheMgr { get; set; } = null!;
    public static IUIManager uiMgr { get; set; } = null!;
    public static ISceneManager sceneMgr { get; set; } = null!;
    public static ILocalizationManager localizationMgr { get; set; } = null!;
    public static INotificationManager notificationMgr { get; set; } = null!;
    public static IRemoteConfigManager remoteMgr { get; set; } = null!;
    public static GameADManager adMgr { get; set; } = null!;
    public static GameAudioManager audioMgr { get; set; } = null!;
    public static AnalyticsManager analyMgr { get; set; } = null!;

    // The order is the order of starting, and a manager may take the ones before it.
    private void CreateManagers()
    {
        // Each line fills a slot and appends the same object to mgrList, so the slot can be passed
        // to a constructor further down.
        Add(webMgr = new WebManager());
        Add(loadMgr = new LoadManager());
        Add(assetMgr = new AssetManager(loadMgr));
        Add(protoMgr = new StaticProtoDataManager());
        Add(saveMgr = new GameSaveManager(loadMgr, new SaveFactory()));
        Add(effectMgr = new EffectManager(assetMgr));
        Add(cacheMgr = new CacheManager(assetMgr));
        // The arguments are read at this moment, so on the first run a move above the asset or
        // cache manager would pass null.
        Add(uiMgr = new UIManager(assetMgr, cacheMgr, Const.UITYPE, Const.UIMATCH));
        Add(sceneMgr = new SceneManager(cacheMgr));
        Add(localizationMgr = new LocalizationManager(assetMgr, Const.UITYPE));
        Add(notificationMgr = new NotificationManager());
        Add(remoteMgr = new RemoteConfigManager());
        Add(adMgr = new GameADManager());
        Add(audioMgr = new GameAudioManager(assetMgr, saveMgr));
        // With nothing added after it, passing this node turns currentNode null, and the next
        // InitUpdate runs Finish.
        Add(analyMgr = new AnalyticsManager());
    }
}
