/*
 * Opens panels by type, stacks them by sorting order and closes them, with or without a tween. Add
 * shows a panel that is already listed in m_currentUI, or else Open builds its view, gives it a
 * canvas and runs its Init. The public Close either closes at once or starts a tween and leaves
 * the rest to a delayed call; both end in the private Close, which hides system panels unless
 * forced. Until that call a panel that tweens out stays in m_currentUI and is also in tweeningOut.
 */
namespace CFramework;

/// <summary>Keeps the open panels: gives each its view and its canvas, and sees that it is closed exactly once.</summary>
public sealed partial class UIManager(
    IAssetManager assetMgr,
    ICacheManager cacheMgr,
    eUIType uiType,
    eUIMatchType matchType
) : IUIManager
{
    public const float ANIM_SEC = 0.3f;

    private const string OpeningDialog = "opening a dialog";

    // Each panel leaves the order below its own free for the mask.
    private const int SortLayerStep = 2;

    public readonly eUIMatchType matchType = matchType;

    private readonly List<UIObject> m_currentUI = [];
    private readonly HashSet<UIObject> tweeningOut = [];
    /// <summary>
    /// Rises by two with each panel that brings no order of its own and is not lowered here: the
    /// first gets 2 and the next 4, which leaves 1 and 3 for the mask.
    /// </summary>
    private int currentUILayer;

    public bool IsInited() => assetMgr.IsInited() && uiRoot.Exists();

    public bool CanSkip() => false;

    public void Dispose() { }

    public T Add<T>(bool playSound)
        where T : UIObject, new()
    {
        if (playSound)
            Mgr.audioMgr.PlayClickSound();
        PreloadRewardVideo();

        if (Get<T>() is not { } open)
            return Open<T>();
        App.StopOnError(OpeningDialog, open.Show);
        return open;
    }

    public T Add<T>(bool playSound, Action<T> fill)
        where T : UIObject, new()
    {
        var panel = Add<T>(playSound);

        // Half filled, a dialog shows what is not so, and what it should have shown is not known.
        App.StopOnError(OpeningDialog, () => fill(panel));
        return panel;
    }

    public T? Get<T>()
        where T : UIObject
    {
        foreach (var panel in m_currentUI)
        {
            // The exact type is compared, so a panel of a derived class is not found under its
            // base.
            if (panel.GetType() == typeof(T))
                return (T)panel;
        }
        return null;
    }

    public void Close<T>(bool playSound, bool force)
        where T : UIObject
    {
        // A second tap during the tween stops here, so neither the sound nor the delayed close is
        // started twice.
        if (Get<T>() is not { } panel || tweeningOut.Contains(panel))
            return;
        PreloadRewardVideo();
        if (playSound)
            Mgr.audioMgr.PlayCloseSound();

        // The pattern asks for at least one effect; a panel without a row, or with an empty list,
        // closes at once.
        if (UIConfig.GetUIConfig<T>() is { m_outEffects: [_, ..] effects })
            TweenOut(panel, effects, force);
        else
            Close(panel, force);
    }

    public SceneObject Add(string name) => Add(name, Layer.UI);

    public SceneObject Add(string name, Layer layer)
    {
        // Cache and assets are both asked with the lower-case key, while the view keeps the name
        // as it was given.
        var key = name.ToLowerInvariant();
        var template =
            (SceneObject?)cacheMgr.GetResource(key)
            ?? assetMgr.LoadFromResource<SceneObject>(eAssetType.UI, key)
            ?? throw new KeyNotFoundException($"There is no view \"{key}\".");

        var view = template.CopyAsTemplate();
        view.Name = name;
        return AddToRoot(view, layer);
    }

    public void ClearAll()
    {
        // Closing one panel may take others with it, so the index is held to the new count. With
        // five panels, if closing index 4 also removes another, three remain and the next index is
        // 2. A system panel is only hidden and stays listed, so the index still has to step past
        // it.
        for (var i = m_currentUI.Count - 1; i >= 0; i = Math.Min(i, m_currentUI.Count) - 1)
            Close(m_currentUI[i], force: false);
    }

    // The mask always lies just below a panel of its own.
    public int OrderAbovePanels()
    {
        var topmost = 0;
        foreach (var panel in m_currentUI)
        {
            if (!panel.isSystemUI && panel.m_go.Get<UiCanvas>() is { } canvas)
                topmost = Math.Max(topmost, canvas.SortingOrder);
        }
        // With panels at 2 and 4 this gives 5; with none open it gives 1.
        return topmost + 1;
    }

    private static void PreloadRewardVideo() => Mgr.adMgr.PreloadRewardVideo();

    private static void AddCanvas(SceneObject view, int sortingOrder)
    {
        view.GetMissingComponent<UiCanvas>().SortingOrder = sortingOrder;
        view.GetMissingComponent<UIGraphicRaycaster>().SetLayerMask(Layer.UI);
    }

    // The lock on the whole view holds even if the panel refreshes and switches its buttons on again.
    private static void Lock(SceneObject view) => view.GetMissingComponent<UiGroup>().Interactable = false;

    private static void SwitchButtonsOff(SceneObject thing)
    {
        thing.Get<UiButton>()?.Interactable = false;
        thing.Get<UIMultiClickButton>()?.SetActive(false);
    }

    private T Open<T>()
        where T : UIObject, new()
    {
        T? panel = null;
        SceneObject? view = null;
        try
        {
            panel = new T();
            view = Add(typeof(T).Name);
            if (UIConfig.GetUIConfig<T>() is { } config)
                UIPanelTweenCtrl.PushTweenInHandler(view, config.m_inEffects, ANIM_SEC);

            // A panel may come with an order already set, and then the counter is left alone.
            if (panel.GetCurrentSortLayer() == UIObject.NoSortLayer)
                panel.currentSortLayer = currentUILayer += SortLayerStep;
            AddCanvas(view, panel.GetCurrentSortLayer());

            // The view and the order are set before Init, because AddMask reads both and Init may
            // call it.
            panel.m_go = view;
            panel.Init();
        }
        catch (Exception error)
        {
            // Half open, a dialog can be neither used nor closed, and what it should have shown is not known.
            Log.Warning($"The {typeof(T).Name} could not be opened.");
            // Init may have put up the mask before it failed, and the mask would otherwise stay
            // over the game.
            if (panel is not null)
                CloseMask(panel);
            view?.Destroy();
            App.ShowGameError(OpeningDialog, error);
            throw;
        }
        // Listed only after Init has succeeded, so a panel that failed is never found by Get.
        m_currentUI.Add(panel);
        return panel;
    }

    private void TweenOut(UIObject panel, List<eUIEffect> effects, bool force)
    {
        tweeningOut.Add(panel);
        UIPanelTweenCtrl.PopTweenOutHandler(panel.m_go, effects, ANIM_SEC);
        Lock(panel.m_go);
        EngineExtension.IterateGameObject(panel.m_go, SwitchButtonsOff);
        WithdrawMask();
        // The wait equals the length of the tween, so the panel is closed when its movement ends.
        SupportBehavior.inst?.AddCbAfter(ANIM_SEC, () => Close(panel, force), unscaleTime: false);
    }

    private void Close(UIObject ui, bool force)
    {
        // Cleared before the other checks, so a system panel that is only hidden can be closed
        // again later.
        tweeningOut.Remove(ui);
        // ClearAll may have closed the panel during its tween; the delayed call then finds nothing
        // left to do.
        if (!m_currentUI.Contains(ui))
            return;

        if (ui.isSystemUI && !force)
        {
            ui.Hide();
            return;
        }

        // The view lives to the end of the frame, which may bring another tap.
        Lock(ui.m_go);
        // Taken off the list first, so that a call made from within the panel's own Close no
        // longer finds it.
        m_currentUI.Remove(ui);
        ui.Close();
    }

    private SceneObject AddToRoot(SceneObject view, Layer layer)
    {
        view.SetParent(GetUIRoot());
        view.LocalPosition = Vector3.Zero;
        view.LocalScale = Vector3.One;
        // Only things still on the default layer are moved; a layer chosen in the template is
        // kept.
        foreach (var thing in view.Tree().Where(thing => thing.Layer == Layer.Default))
            thing.Layer = layer;
        return view;
    }
}
