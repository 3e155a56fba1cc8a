/// <summary>A developer's readout of the frame rate, drawn over everything else.</summary>
public sealed class FPSCounter : Component
{
    private static readonly (float Size, Color Color) fontStyle = (40, Color.White);
    /// <summary>
    /// Serves as both anchors and the pivot, so the label's offset runs from this corner to its
    /// own: 100 to the right and 200 down.
    /// </summary>
    private static readonly Vector2 TopLeftCorner = new(0, 1);
    private static readonly Vector2 LabelOffset = new(100, -200);
    private static readonly Vector2 LabelSize = new(200);

    public float UpdateInterval = 0.5f;

    private float _lastInterval;
    private int _frames;
    private float _fps;

    [NotCopied]
    private UiText? label;

    protected override void OnStart() => (_frames, _lastInterval) = (0, Clock.RealTime);

    protected override void OnActivate()
    {
        label = new UiText
        {
            FontSize = fontStyle.Size,
            Color = fontStyle.Color,
            Wraps = false,
        };
        var place = new UiRect
        {
            AnchorMin = TopLeftCorner,
            AnchorMax = TopLeftCorner,
            Pivot = TopLeftCorner,
            Size = LabelSize,
            Offset = LabelOffset,
        };
        var overlay = Scene.Create(nameof(FPSCounter)).With(new UiCanvas { SortingOrder = int.MaxValue });
        overlay.With(new SceneObject("Label").With(place, label)).SurvivesSceneChange = true;
        // Shows the last rate worked out, which is 0.00 until the first interval has passed.
        ShowRate();
    }

    /// <summary>
    /// The label sits under the canvas made in OnActivate, so destroying its root takes the whole
    /// overlay away.
    /// </summary>
    protected override void OnDeactivate() => label?.Owner.Root.Destroy();

    protected override void OnUpdate()
    {
        _frames++;
        if (Clock.RealTime <= _lastInterval + UpdateInterval)
            return;

        // Divides by the time that really passed, since a frame seldom ends just on the interval:
        // 31 frames in 0.52 seconds give 59.62, not 62.
        _fps = _frames / (Clock.RealTime - _lastInterval);
        (_frames, _lastInterval) = (0, Clock.RealTime);
        ShowRate();
    }

    private void ShowRate() => label!.Text = $"FPS:{_fps:F2}";
}
