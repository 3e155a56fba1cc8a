/// <summary>A strip of tabs: each button shows its own page and is tinted while it is the chosen one.</summary>
public sealed class TabColorAreaCom : Component
{
    /// <summary>
    /// Both colours are applied by Refresh as it runs, so a change made in play shows only at the
    /// next click on a tab.
    /// </summary>
    public Color selectColor;
    public Color unSelectColor;
    public List<UiButton> buttons = [];
    public List<SceneObject> tabs = [];
    public int currentIndex;

    public void AddButtonListener<T>(UiButton btn, Action<T>? action, T para)
    {
        if (action is not null)
            btn.Clicked += () => action(para);
    }

    protected override void OnCreate()
    {
        // One index serves both lists: button 2 opens page 2, so their lengths must agree.
        if (buttons.Count != tabs.Count)
            throw new InvalidOperationException("Tab buttons cannot match tab gameobjects!");
        // Each call to AddButtonListener holds its own copy of i; a lambda written here would
        // share the loop variable and pass its final value.
        for (var i = 0; i < buttons.Count; i++)
            AddButtonListener(buttons[i], Choose, i);
        Refresh();
    }

    private void Choose(int index)
    {
        Log.Info($"index::{index}");
        currentIndex = index;
        Refresh();
    }

    /// <summary>
    /// An index that fits no button leaves every page hidden and every button unselected.
    /// </summary>
    private void Refresh()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Image.Color = i == currentIndex ? selectColor : unSelectColor;
            tabs[i].IsActive = i == currentIndex;
        }
    }
}
