/// <summary>A bar whose fill is resized to show a progress, and flashes when that changes.</summary>
public sealed class UGUIProgressBarCom : Component
{
    private const float FlashWhiteness = 0.7f;
    private const float FlashSec = 0.7f;
    private const float JumpDistance = 0.05f;

    /// <summary>The share of the remaining way that the fill covers in each frame; at 0 it jumps.</summary>
    public float smooth;
    public UiImage fg = null!;
    public UiImage? bg;

    /// <summary>The fill's full height. Left at 0, it is measured at the start, and until then it counts as 0.</summary>
    public float fgHeight;

    /// <summary>The fill's full width, measured in the same way.</summary>
    public float fgWidth;
    public float targetProgress;
    public float currentProgress;
    public eProgressDirection directionType;

    private Color tweenColor = new(0, 0, 1);
    private Color origColor = new(0, 0, 1);

    private Vector2 StartEdge =>
        directionType switch
        {
            eProgressDirection.Horizontal_LeftToRight => new(0, 0.5f),
            eProgressDirection.Horizontal_RightToLeft => new(1, 0.5f),
            eProgressDirection.Vertical_TopToBottom => new(0.5f, 1),
            _ => new(0.5f, 0),
        };

    public void SetProgress(float v)
    {
        targetProgress = float.IsNaN(v) ? 0 : Math.Clamp(MathF.Round(v, 2), 0, 1);
        if (currentProgress != targetProgress)
            Flash();
        if (smooth == 0)
            Show(targetProgress);
    }

    protected override void OnCreate()
    {
        origColor = fg.Color;
        tweenColor = Color.Lerp(origColor, Color.White, FlashWhiteness);
    }

    protected override void OnStart()
    {
        var fill = fg.Owner.Rect;
        if (fgWidth == 0)
            fgWidth = fill.Width;
        if (fgHeight == 0)
            fgHeight = fill.Height;
        fill.Pivot = StartEdge;
    }

    protected override void OnUpdate()
    {
        if (currentProgress == targetProgress)
            return;
        var jumps = smooth == 0 || Math.Abs(targetProgress - currentProgress) < JumpDistance;
        Show(jumps ? targetProgress : float.Lerp(currentProgress, targetProgress, Math.Clamp(smooth, 0, 1)));
    }

    private void Flash()
    {
        // A bar that has never been shown does not know its own colour yet.
        if (!IsRunning)
            return;
        Tween.KillAll(fg);
        fg.Color = tweenColor;
        fg.ColorTo(origColor, FlashSec);
    }

    private void Show(float progress)
    {
        currentProgress = progress;
        if (directionType is eProgressDirection.Horizontal_LeftToRight or eProgressDirection.Horizontal_RightToLeft)
            fg.Owner.Rect.Width = progress * fgWidth;
        else
            fg.Owner.Rect.Height = progress * fgHeight;
    }
}
