public sealed partial class Mgr
{
    public static IWebManager webMgr { get; set; } = null!;

    public static ILoadManager loadMgr { get; set; } = null!;

    public static IAssetManager assetMgr { get; set; } = null!;

    // WIRE(StaticProtoDataManager): slot protoMgr

    // WIRE(GameSaveManager): slot saveMgr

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
        Add(webMgr = new WebManager());

        Add(loadMgr = new LoadManager());

        Add(assetMgr = new AssetManager(loadMgr));

        // WIRE(StaticProtoDataManager): Add(protoMgr = new StaticProtoDataManager());

        // WIRE(GameSaveManager): Add(saveMgr = new GameSaveManager(loadMgr, new SaveFactory()));

        Add(effectMgr = new EffectManager(assetMgr));
        Add(cacheMgr = new CacheManager(assetMgr));
        Add(uiMgr = new UIManager(assetMgr, cacheMgr, eUIType.UGUI, eUIMatchType.Dock));
        Add(sceneMgr = new SceneManager(cacheMgr));
        Add(localizationMgr = new LocalizationManager(assetMgr, eUIType.UGUI));

        Add(notificationMgr = new NotificationManager());

        Add(remoteMgr = new RemoteConfigManager());

        Add(adMgr = new GameADManager());

        // WIRE(GameAudioManager): Add(audioMgr = new GameAudioManager(assetMgr, saveMgr));

        Add(analyMgr = new AnalyticsManager());
    }
}
