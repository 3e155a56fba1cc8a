namespace Vellmora.Desktop;

/// <summary>
/// Covers the window with the reason why the game cannot go on, what the player can do about it, and how to leave. It
/// needs none of the game's content.
/// </summary>
internal sealed class FailureNotice : Component
{
    private static readonly Color Parchment = Color.Hex("#FFF4DC");
    private static readonly Color Ink = Color.Hex("#4A2F1B");
    private static readonly Color Danger = Color.Hex("#E5533D");

    /// <param name="reason">What happened and, on a line of its own, what the player can do, in the player's words.</param>
    public static void Show(string reason)
    {
        var (title, wayOut) = (ScreenTexts.Get("StopTitle"), ScreenTexts.Get("StopWayOut"));
        var log = ScreenTexts.Get("StopLog", Path.Combine(App.DataFolder, "logs"));
        Log.Info(
            $"The window tells the player: {ScreenTexts.ForLog($"{title}\n{reason}\n{wayOut}\n{log}").ReplaceLineEndings(" ")}"
        );

        var notice = new SceneObject(nameof(FailureNotice)) { SurvivesSceneChange = true };
        notice.Add(new UiCanvas { SortingOrder = int.MaxValue });
        notice.Add(new UiRaycaster());
        notice.Add(new UiImage { Color = Parchment });
        notice.Add(new FailureNotice());
        AddText(notice, "Title", title, size: 48, Danger, y: 470, height: 80);
        AddText(notice, "Reason", reason.ReplaceLineEndings("\n\n"), size: 32, Ink, y: 90, height: 640);
        AddText(notice, "WayOut", wayOut, size: 30, Danger, y: -330, height: 100);
        AddText(notice, "Log", log, size: 24, Ink, y: -470, height: 100);
        Scene.Add(notice);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            App.Quit();
    }

    private static void AddText(
        SceneObject notice,
        string name,
        string text,
        float size,
        Color color,
        float y,
        float height
    )
    {
        var label = new SceneObject(name);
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
