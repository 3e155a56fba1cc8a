namespace CFramework;

/// <summary>The logic of a panel. Its view is the template that bears the class's name in lower case.</summary>
public class UIObject
{
    public const int NoSortLayer = -1;

    /// <summary>The root of the view, which is in place when <see cref="Init"/> runs.</summary>
    public SceneObject m_go = null!;

    /// <summary>A system panel is only hidden, unless it is closed by force.</summary>
    public bool isSystemUI;
    public Action? onDestroy;
    public int currentSortLayer = NoSortLayer;

    /// <summary>The sorting order of the panel's canvas. A panel overrides it to claim a fixed one.</summary>
    public virtual int GetCurrentSortLayer() => currentSortLayer;

    public void SetCurrentSortLayer(int l) => currentSortLayer = l;

    public virtual void Init() { }

    public virtual void Hide() { }

    public virtual void Show() { }

    /// <summary>Called once, by the manager. An override calls the base last.</summary>
    public virtual void Close()
    {
        onDestroy?.Invoke();
        m_go.Destroy();
    }
}
