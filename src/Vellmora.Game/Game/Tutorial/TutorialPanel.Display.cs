// What the steps show: the text box, the dimming with its hole, and the hand.
public sealed partial class TutorialPanel
{
    public const string HoleSizeInput = "_Silder";
    public const string HoleCenterInput = "_Center";

    private const int AllDimmed = 0;
    private const int NothingDimmed = 6000;
    private const int OpeningHole = 2000;
    private const int RestingHole = 200;
    private const int ShrinkPerFrame = 100;
    private const int TopSortingOrder = 100;

    private float HoleSize
    {
        get => m_panel.MaskMaterial.GetFloat(HoleSizeInput);
        set => m_panel.MaskMaterial.Set(HoleSizeInput, value);
    }

    public void ShowStockNotEnoughIcon(bool flag) => m_panel.StockNotEnoughIconGo.IsActive = flag;

    public void ShowInfoTxt(string txt)
    {
        HoldHoleAt(AllDimmed);
        m_panel.InfoTxt.Text = txt;
        ShowInfoContainer(true);
    }

    public void ShowInfoContainer(bool flag) => m_panel.BottomInfoContainer.IsActive = flag;

    public void AddTapContinueCb(Action callback) => m_panel.TapToContinueBtn.Clicked += callback;

    public void RemoveTapContinueCb(Action callback) => m_panel.TapToContinueBtn.Clicked -= callback;

    /// <summary>Dims everything or nothing. The hand can only be shown over an undimmed screen.</summary>
    public void ShowMask(bool flag, bool showHand)
    {
        m_panel.HandGo.IsActive = showHand && !flag;
        HoldHoleAt(flag ? AllDimmed : NothingDimmed);
    }

    public void SetTopLayer()
    {
        m_go.MoveToLast();
        StayAboveOtherPanels();
    }

    /// <summary>Opens a wide hole, which then closes in on the point.</summary>
    public void SetMaskHoleTo(Vector3 p, bool showHand)
    {
        MoveHoleTo(p);
        HoldHoleAt(OpeningHole);
        SupportBehavior.inst?.m_onUpdate.Add(OnHoleAnimFrame);
        m_panel.HandGo.IsActive = showHand;
    }

    public void MoveHoleTo(Vector3 p)
    {
        m_panel.HandGo.LocalPosition = p;
        m_panel.MaskMaterial.Set(HoleCenterInput, new Vector4(p, 0));
    }

    // A quick player ends a step while its hole is still shrinking.
    private void HoldHoleAt(int size)
    {
        StopHoleAnim();
        HoleSize = size;
    }

    private void StopHoleAnim() => SupportBehavior.inst?.m_onUpdate.Remove(OnHoleAnimFrame);

    private void OnHoleAnimFrame()
    {
        if (HoleSize > RestingHole)
            HoleSize -= ShrinkPerFrame;
        else
            HoldHoleAt(RestingHole);
    }

    // Every panel is opened at a higher sorting order than the last, so no fixed one stays on top.
    private void StayAboveOtherPanels()
    {
        var order = TopSortingOrder;
        var views = m_go.Parent!.Children;
        for (var i = 0; i < views.Count; i++)
        {
            if (views[i] != m_go && views[i].Get<UiCanvas>() is { } other)
                order = Math.Max(order, other.SortingOrder + 1);
        }
        m_go.Require<UiCanvas>().SortingOrder = order;
    }
}
