public sealed partial class Mgr
{
    public static IWebManager webMgr { get; set; } = null!;

    public static ILoadManager loadMgr { get; set; } = null!;

    // WIRE(AssetManager): slot assetMgr

    // WIRE(StaticProtoDataManager): slot protoMgr

    // WIRE(GameSaveManager): slot saveMgr

    // WIRE(EffectManager): slots effectMgr, cacheMgr, uiMgr, sceneMgr, localizationMgr

    public static INotificationManager notificationMgr { get; set; } = null!;

    public static IRemoteConfigManager remoteMgr { get; set; } = null!;

    public static GameADManager adMgr { get; set; } = null!;

    // WIRE(GameAudioManager): slot audioMgr

    public static AnalyticsManager analyMgr { get; set; } = null!;

    // The order is the order of starting, and a manager may take the ones before it.
    private void CreateManagers()
    {
        Add(webMgr = new WebManager());

        Add(loadMgr = new LoadManager());

        // WIRE(AssetManager): Add(assetMgr = new AssetManager(loadMgr));

        // WIRE(StaticProtoDataManager): Add(protoMgr = new StaticProtoDataManager());

        // WIRE(GameSaveManager): Add(saveMgr = new GameSaveManager(loadMgr, new SaveFactory()));

        // WIRE(EffectManager): the effect, cache, UI, scene and localization managers

        Add(notificationMgr = new NotificationManager());

        Add(remoteMgr = new RemoteConfigManager());

        Add(adMgr = new GameADManager());

        // WIRE(GameAudioManager): Add(audioMgr = new GameAudioManager(assetMgr, saveMgr));

        Add(analyMgr = new AnalyticsManager());
    }
}
