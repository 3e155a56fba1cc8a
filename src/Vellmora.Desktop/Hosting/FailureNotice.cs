namespace Vellmora.Desktop;

/// <summary>Covers the window with the reason why the game cannot go on. It needs none of the game's content.</summary>
internal sealed class FailureNotice : Component
{
    private static readonly Color Parchment = Color.Hex("#FFF4DC");
    private static readonly Color Ink = Color.Hex("#4A2F1B");
    private static readonly Color Danger = Color.Hex("#E5533D");

    public static void Show(string reason)
    {
        var notice = new SceneObject(nameof(FailureNotice)) { SurvivesSceneChange = true };
        notice.Add(new UiCanvas { SortingOrder = int.MaxValue });
        notice.Add(new UiRaycaster());
        notice.Add(new UiImage { Color = Parchment });
        notice.Add(new FailureNotice());
        AddText(notice, "Vellmora cannot go on", size: 48, Danger, y: 380, height: 80);
        AddText(notice, reason, size: 32, Ink, y: 40, height: 540);
        AddText(notice, $"The log is in\n{Path.Combine(App.DataFolder, "logs")}", size: 24, Ink, y: -340, height: 160);
        Scene.Add(notice);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            App.Quit();
    }

    private static void AddText(SceneObject notice, string text, float size, Color color, float y, float height)
    {
        var label = new SceneObject("Text");
        label.SetParent(notice);
        label.Add(
            new UiText
            {
                Text = text,
                FontSize = size,
                MinFontSize = 22,
                Color = color,
            }
        );
        (label.Rect.Size, label.Rect.Offset) = (new(640, height), new(0, y));
    }
}
