/// <summary>The settings dialog, with its privacy page.</summary>
public sealed class ConfigPanel : DialogPanel<ConfigPanelCom>
{
    private const int DebugClicks = 3;
    /// <summary>
    /// Ten to the nineteenth is beyond long, which ends near 9.2 × 10^18, but fits in ulong.
    /// </summary>
    private const ulong DebugCoins = 10_000_000_000_000_000_000;

    /// <summary>
    /// Counts clicks over the life of this dialog object, with no time limit between them.
    /// </summary>
    private int testClicked;

    public override void Init()
    {
        base.Init();
        // Runs before InitEvents on purpose: Refresh calls a toggle's callback, so callbacks set
        // earlier would save settings and send view events merely because the dialog opened.
        InitData();
        InitEvents();
    }

    public void InitData()
    {
        var settings = Mgr.saveMgr.Peek<SettingInfo>();
        Set(m_panel.soundToggle, settings.sound);
        Set(m_panel.musicToggle, settings.bgm);
        Set(m_panel.perspectiveToggle, settings.perspective);
        Set(m_panel.privacyToggle, settings.privacy);
        // The privacy page lies inside this dialog, so it is hidden at the start and its close
        // button leaves the settings open.
        OnClickClosePrivacy();

        static void Set(ConfigPanelToggle toggle, bool on)
        {
            toggle.isEnable = on;
            toggle.Refresh();
        }
    }

    public void InitEvents()
    {
        // The toggles hold a single callback, so these assignments replace whatever was there,
        // while the buttons below add a listener.
        m_panel.soundToggle.toggleCallback = OnToggleSound;
        m_panel.musicToggle.toggleCallback = OnToggleMusic;
        m_panel.perspectiveToggle.toggleCallback = OnTogglePerspective;
        m_panel.privacyToggle.toggleCallback = OnTogglePrivacy;
        m_panel.supportBtn.Clicked += OnClickSupport;
        m_panel.restoreBtn.Clicked += OnClickRestore;
        m_panel.privacyEnterBtn.Clicked += OnClickEnterPrivacy;
        m_panel.privacyCloseBtn.Clicked += OnClickClosePrivacy;
        m_panel.privacyLinkBtn.Clicked += OnClickPrivacyLink;
        m_panel.DebugBtn.Clicked += OnClickDebug;
    }

    public void OnToggleSound(bool on) => Mgr.audioMgr.EnableSound(on);

    public void OnToggleMusic(bool on) => Mgr.audioMgr.EnableMusic(on);

    /// <summary>
    /// The choice is saved and reported first, so it is kept even when the scene has no camera
    /// control to apply it to.
    /// </summary>
    public void OnTogglePerspective(bool on)
    {
        Mgr.saveMgr.Edit<SettingInfo>(settings => settings.perspective = on);
        Mgr.analyMgr.Event(on ? Const.USE_PERSPECTIVE_VIEW : Const.USE_DEFAULT_VIEW);
        if (Scene.Find<ScreenControlCom>() is not { } camera)
            return;
        // The switch means perspective, the camera's flag means the opposite, hence the negation.
        camera.isOrthographic = !on;
        camera.Zoom(1);
    }

    public void OnTogglePrivacy(bool on) => Mgr.saveMgr.Edit<SettingInfo>(settings => settings.privacy = on);

    public void OnClickEnterPrivacy() => m_panel.privacyGo.IsActive = true;

    public void OnClickClosePrivacy() => m_panel.privacyGo.IsActive = false;

    public void OnClickPrivacyLink() => LinkPanel.Open(Const.PRIVACY_URL);

    public void OnClickSupport() => SupportMail.Write($"from Vellmora v{App.Version}");

    public void OnClickRestore() => GamePayListenerCom.inst.Restore(OnRestoreResult);

    /// <summary>
    /// The keys go to the text lookup exactly as spelled here, so a changed spelling must be
    /// matched in the localized texts.
    /// </summary>
    public void OnRestoreResult(bool ok) =>
        TipPanel.Say(Texts.Of(ok ? "ConfigPanelRestoreSucess" : "ConfigPanelRestoreFail"));

    /// <summary>
    /// The first two clicks only count. The third resets the count and goes on, so the sixth click
    /// acts again.
    /// </summary>
    public void OnClickDebug()
    {
        if (++testClicked < DebugClicks)
            return;
        testClicked = 0;
        SaveStatic.SetCoin(SaveStatic.GetCoin() + DebugCoins);
        App.Service<IAdNetwork>().ShowDebugger();
        Log.Info("The developer button added coins and opened the ad debugger.");
    }

    public override void OnClickClose() => Mgr.uiMgr.Close<ConfigPanel>(playSound: true, force: false);
}
