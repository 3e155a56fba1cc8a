/// <summary>Puts widgets on a bare canvas.</summary>
internal static class Stage
{
    public static SceneObject Box(string name, float width, float height, params Component[] components) =>
        new SceneObject(name).With(new UiRect { Size = new(width, height) }).With(components);

    /// <summary>
    /// Each call creates a new root with its own canvas, and the widget is returned so that callers
    /// can build and keep it at once.
    /// </summary>
    public static SceneObject Show(SceneObject widget)
    {
        Scene.Create("Stage").With(new UiCanvas(), new UiRaycaster()).With(widget);
        return widget;
    }
}
