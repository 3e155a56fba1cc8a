using System.Globalization;

/// <summary>Shows the two balances and each shop's profit, and credits the rewards that fly in.</summary>
public sealed partial class TopBarPanel : UIObject
{
    private const int SortLayer = 999;
    private const float FlyUpSec = 1;

    // The gap between a counter's frame and the change that rises from it.
    private const float FlyUpGap = 2;
    private static readonly Vector3 FlyUpWay = new(0, 50, 0);

    public TopBarPanelCom m_panel = null!;

    private readonly Subscriptions events = new();
    private readonly List<SceneObject> profitGos = [];

    /// <summary>The newest change that rises from each counter.</summary>
    private readonly Dictionary<UiText, RisingChange> risingChanges = [];
    private long openedInFrame;

    public override int GetCurrentSortLayer() => SortLayer;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Require<TopBarPanelCom>();
        m_go.Add<SaveOnLeavingCom>().save = LandAllRewards;
        InitDatas();
        InitEvents();
        HideProfitNum();
    }

    public void InitDatas()
    {
        OnCoinChange(null);
        OnDiamondChange(null);
    }

    public override void Hide() => m_go.IsActive = false;

    public override void Show() => m_go.IsActive = true;

    /// <summary>The lowest edge of the balances on the screen, in screen points; none while the bar is hidden.</summary>
    public float? GetBottomEdge() =>
        m_go.IsActiveInScene
            ? Math.Min(m_panel.CoinBtn.Owner.Rect.ScreenArea.Min.Y, m_panel.DiamondBtn.Owner.Rect.ScreenArea.Min.Y)
            : null;

    public void DisableDiamondBtn() => m_panel.DiamondBtn.Interactable = false;

    public void EnableDiamondBtn() => m_panel.DiamondBtn.Interactable = true;

    public override void Close()
    {
        SupportBehavior.inst?.m_onUpdate.Remove(OnUpdate);
        m_panel.DiamondBtn.ClearListeners();
        m_panel.CoinBtn.ClearListeners();
        events.Clear();
        LandAllRewards();
        base.Close();
    }

    private void InitEvents()
    {
        m_panel.DiamondBtn.Clicked += OnClickDiamond;
        m_panel.CoinBtn.Clicked += OnClickCoin;
        events
            .On(Events.OnCoinChange, OnCoinChange)
            .On(Events.OnDiamondChange, OnDiamondChange)
            .On(Events.OnCoinAnim, OnCoinAnim)
            .On(Events.OnDiamondAnim, OnDiamondAnim);
    }

    private void OnCoinChange(object[]? args)
    {
        m_panel.CoinTxt.Text = StringUtils.GetNumStr(SaveStatic.GetCoin());
        if (args is not null)
            MakeTxtFlyUp(m_panel.CoinTxt, m_panel.CoinBtn, SaveStatic.GetCoin() - (BigInteger)args[0]);
    }

    private void OnDiamondChange(object[]? args)
    {
        m_panel.DiamondTxt.Text = SaveStatic.GetDiamond().ToString(CultureInfo.InvariantCulture);
        if (args is not null)
            MakeTxtFlyUp(m_panel.DiamondTxt, m_panel.DiamondBtn, (BigInteger)SaveStatic.GetDiamond() - (long)args[0]);
    }

    /// <summary>
    /// Shows a change rising from a counter. Changes that come faster than one line of them can rise add up in the
    /// newest, which stands out fresh again, so that a busy town never piles them onto each other.
    /// </summary>
    private void MakeTxtFlyUp(UiText txt, UiButton frame, BigInteger change)
    {
        if (risingChanges.GetValueOrDefault(txt) is { } newest && newest.Takes(change))
        {
            risingChanges[txt] = newest.Adding(change);
            return;
        }
        var copy = txt.Owner.Copy(txt.Owner.Parent);
        copy.LocalPosition = txt.Owner.LocalPosition + new Vector3(0, AboveFrame(txt, frame), 0);
        // At an even pace, or a new change would catch up with the one before it as that slows down.
        copy.MoveLocalTo(copy.LocalPosition + FlyUpWay, FlyUpSec).Eased(Ease.Linear).Then(copy.Destroy);
        risingChanges[txt] = new RisingChange(copy.Require<UiText>(), change, copy.LocalPosition, Clock.Time).Shown();
    }

    /// <summary>How far a counter's text goes up to stand just over the counter's frame, in its own units.</summary>
    private static float AboveFrame(UiText txt, UiButton frame)
    {
        var (text, around) = (txt.Owner.Rect, frame.Owner.Rect);
        var unitsPerPoint = text.Height / text.ScreenArea.Height;
        return (around.ScreenArea.Max.Y - text.ScreenArea.Min.Y) * unitsPerPoint + FlyUpGap;
    }

    /// <summary>A change in a counter, in the text that rises from it.</summary>
    private sealed record RisingChange(UiText Text, BigInteger Change, Vector3 From, float Since)
    {
        private readonly Color color = Text.Color;

        /// <summary>Whether another change can join it: it has the same sign, and it has not yet risen by a line.</summary>
        public bool Takes(BigInteger change) =>
            Text.Exists() && change.Sign == Change.Sign && Text.Owner.LocalPosition.Y - From.Y < Text.Owner.Rect.Height;

        public RisingChange Adding(BigInteger change)
        {
            Tween.KillAll(Text);
            Text.Color = color;
            return (this with { Change = Change + change }).Shown();
        }

        public RisingChange Shown()
        {
            Text.Text = (Change > 0 ? "+" : "-") + StringUtils.GetNumStr(BigInteger.Abs(Change));
            Text.ColorTo(Color.White with { A = 0 }, Math.Max(FlyUpSec - (Clock.Time - Since), 0));
            return this;
        }
    }

    private static void OnClickDiamond() => Mgr.uiMgr.Add<DallorShopPanel>(playSound: true);

    private void OnClickCoin()
    {
        if (!m_panel.ProfitGo.IsActive)
            SupportBehavior.inst?.m_onUpdate.Add(OnUpdate);
        m_panel.ProfitGo.IsActive = true;
        openedInFrame = Clock.Frame;
        InitProfitNum();
    }

    private void InitProfitNum()
    {
        ClearProfitGos();
        foreach (var shop in SaveStatic.GetAllShopModels().Where(shop => shop.IsOpen()))
        {
            var row = m_panel.profitItem.AddRow();
            var profit = StringUtils.GetNumStr(SaveStatic.GetCurrentShopProfitPerminById(shop.GetId()));
            row.SetData(shop.GetName(), $"{profit}/min", shop.GetIcon());
            profitGos.Add(row.Owner);
        }
    }

    // A quick click goes down and up within one frame, so that the pointer is never seen held.
    private void OnUpdate()
    {
        if (Clock.Frame == openedInFrame || !(Pointer.IsDown || Pointer.WentDown))
            return;
        HideProfitNum();
        SupportBehavior.inst?.m_onUpdate.Remove(OnUpdate);
    }

    private void HideProfitNum()
    {
        ClearProfitGos();
        m_panel.ProfitGo.IsActive = false;
    }

    private void ClearProfitGos()
    {
        profitGos.ForEach(row => row.Destroy());
        profitGos.Clear();
    }
}
