/// <summary>The dialog that sells the scholar, who keeps the town earning for longer while the player is away.</summary>
public sealed class ScholarPanel() : ProductOffer<ScholarPanelCom>(Const.MEDAL_ORDER_STR)
{
    public override void Init()
    {
        base.Init();
        m_panel.BuyBtn.Clicked += OnBuyScholar;
        AtNextStep(InitData);
    }

    public void InitData() => InitController();

    public void OnBuyScholar() => GamePayListenerCom.inst.Buy(new MedalPayOrder(pid));

    public override void OnClickClose() => Mgr.uiMgr.Close<ScholarPanel>(playSound: true, force: false);
}
