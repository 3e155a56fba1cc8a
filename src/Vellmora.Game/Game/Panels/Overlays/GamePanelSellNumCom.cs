/// <summary>
/// The amount that rises from the place where it was earned. It stays below the balances at the top of the screen,
/// and fades before it goes.
/// </summary>
public sealed class GamePanelSellNumCom : GamePanelIconCom
{
    private const float RiseSpeed = 50;
    private const float LifeSec = 1;
    private const float FadeSec = 0.3f;

    public BigInteger amount;

    private float startTime;
    private UiText text = null!;

    public void SetAmount(BigInteger newAmount)
    {
        amount = newAmount;
        text = Owner.Require<UiText>();
        text.Text = StringUtils.GetNumStr(amount);
    }

    public void RefreshPos()
    {
        if (startTime == 0)
            startTime = Clock.Time;
        Owner.LocalPosition = GetPos() + new Vector3(0, (Clock.Time - startTime) * RiseSpeed, 0);
        // Held below the balances, where it fades.
        var over = Figures.Max.Y - (Mgr.uiMgr.Get<TopBarPanel>()?.GetBottomEdge() ?? float.PositiveInfinity);
        if (over > 0)
            Owner.LocalPosition -= new Vector3(0, over / scale, 0);
    }

    public void RefreshLife()
    {
        var left = LifeSec - (Clock.Time - startTime);
        text.Color = text.Color.WithAlpha(Math.Clamp(left / FadeSec, 0, 1));
        if (left < 0)
            Owner.Destroy();
    }

    /// <summary>Whether its figures and another amount's cover some of the same screen.</summary>
    public bool Overlaps(GamePanelSellNumCom other) => !Figures.Intersect(other.Figures).IsEmpty;

    public Rect Figures => FiguresOf(text);

    /// <summary>The box that the figures of a line of text take on the screen, narrower than the text's own box.</summary>
    public static Rect FiguresOf(UiText text)
    {
        var area = text.Owner.Rect.ScreenArea;
        var half = new Vector2(text.PreferredSize.X * area.Height / text.Owner.Rect.Height, area.Height) / 2;
        return new(area.Center - half, area.Center + half);
    }

    protected override void OnLateUpdate()
    {
        RefreshPos();
        RefreshLife();
    }
}
