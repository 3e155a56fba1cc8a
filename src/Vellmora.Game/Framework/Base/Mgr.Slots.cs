public sealed partial class Mgr
{
    // WIRE(WebManager): slot webMgr

    public static ILoadManager loadMgr { get; set; } = null!;

    // WIRE(AssetManager): slot assetMgr

    // WIRE(StaticProtoDataManager): slot protoMgr

    // WIRE(GameSaveManager): slot saveMgr

    // WIRE(EffectManager): slots effectMgr, cacheMgr, uiMgr, sceneMgr, localizationMgr

    // WIRE(NotificationManager): slot notificationMgr

    // WIRE(RemoteConfigManager): slot remoteMgr

    // WIRE(GameADManager): slot adMgr

    // WIRE(GameAudioManager): slot audioMgr

    // WIRE(AnalyticsManager): slot analyMgr

    // The order is the order of starting, and a manager may take the ones before it.
    private void CreateManagers()
    {
        // WIRE(WebManager): Add(webMgr = new WebManager());

        // WIRE(LoadManager): Add(loadMgr = new LoadManager());

        // WIRE(AssetManager): Add(assetMgr = new AssetManager(loadMgr));

        // WIRE(StaticProtoDataManager): Add(protoMgr = new StaticProtoDataManager());

        // WIRE(GameSaveManager): Add(saveMgr = new GameSaveManager(loadMgr, new SaveFactory()));

        // WIRE(EffectManager): the effect, cache, UI, scene and localization managers

        // WIRE(NotificationManager): Add(notificationMgr = new NotificationManager());

        // WIRE(RemoteConfigManager): Add(remoteMgr = new RemoteConfigManager());

        // WIRE(GameADManager): Add(adMgr = new GameADManager());

        // WIRE(GameAudioManager): Add(audioMgr = new GameAudioManager(assetMgr, saveMgr));

        // WIRE(AnalyticsManager): Add(analyMgr = new AnalyticsManager());
    }
}
