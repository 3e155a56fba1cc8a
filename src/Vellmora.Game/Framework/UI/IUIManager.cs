namespace CFramework;

/// <summary>Opens, finds and closes every panel.</summary>
public interface IUIManager : IMgr
{
    /// <summary>Opens a panel, or shows it again if it is open.</summary>
    T Add<T>(bool playSound)
        where T : UIObject, new();

    /// <summary>Opens a panel, or shows it again, and fills it in: both are its opening.</summary>
    T Add<T>(bool playSound, Action<T> fill)
        where T : UIObject, new();

    /// <summary>The open panel of exactly this type, if any. A panel counts as open while it tweens out.</summary>
    T? Get<T>()
        where T : UIObject;

    /// <param name="force">Whether a system panel is closed for good instead of being hidden.</param>
    void Close<T>(bool playSound, bool force)
        where T : UIObject;

    /// <summary>Places a view that has no panel behind it.</summary>
    SceneObject Add(string name);

    SceneObject Add(string name, Layer layer);

    /// <summary>Dims and blocks everything below a panel.</summary>
    void AddMask(UIObject uiObj);

    void CloseMask(UIObject uiObj);

    /// <summary>Closes every panel at once, without tweens or sounds. System panels are only hidden.</summary>
    void ClearAll();

    /// <summary>
    /// The sorting order that draws a canvas over every open panel and the mask, the tutorial's included, though not
    /// over a system panel, which covers the game while it loads or moves to another town.
    /// </summary>
    int OrderAbovePanels();

    Camera? GetUICam();

    SceneObject GetUIRoot();
}
