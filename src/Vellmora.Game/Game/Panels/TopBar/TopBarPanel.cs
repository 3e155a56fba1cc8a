using System.Globalization;

/// <summary>Shows the two balances and each shop's profit, and credits the rewards that fly in.</summary>
public sealed partial class TopBarPanel : UIObject
{
    private const int SortLayer = 999;
    private const float FlyUpSec = 1;

    private static readonly Vector3 FlyUpStart = new(0, 30, 0);
    private static readonly Vector3 FlyUpWay = new(0, 50, 0);

    public TopBarPanelCom m_panel = null!;

    private readonly Subscriptions events = new();
    private readonly List<SceneObject> profitGos = [];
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
            MakeTxtFlyUp(m_panel.CoinTxt, SaveStatic.GetCoin() - (BigInteger)args[0]);
    }

    private void OnDiamondChange(object[]? args)
    {
        m_panel.DiamondTxt.Text = SaveStatic.GetDiamond().ToString(CultureInfo.InvariantCulture);
        if (args is not null)
            MakeTxtFlyUp(m_panel.DiamondTxt, (BigInteger)SaveStatic.GetDiamond() - (long)args[0]);
    }

    private static void MakeTxtFlyUp(UiText txt, BigInteger change)
    {
        var copy = txt.Owner.Copy(txt.Owner.Parent);
        var text = copy.Require<UiText>();
        text.Text = (change > 0 ? "+" : "-") + StringUtils.GetNumStr(BigInteger.Abs(change));
        text.ColorTo(Color.White with { A = 0 }, FlyUpSec);
        copy.LocalPosition = txt.Owner.LocalPosition + FlyUpStart;
        copy.MoveLocalTo(copy.LocalPosition + FlyUpWay, FlyUpSec).Then(copy.Destroy);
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
