/// <summary>The dialog that sells the removal of ads.</summary>
public sealed class NoADPanel() : ProductOffer<NoADPanelCom>(Const.NOAD_ORDER_STR)
{
    public override void Init()
    {
        base.Init();
        m_panel.BuyBtn.Clicked += OnClickBuy;

        // The manager cannot close a panel that it is still opening, so bad news has to wait for a step.
        if (GamePayListenerCom.inst.IsInitialized())
            InitController();
        else
            AtNextStep(InitController);
    }

    public void OnClickBuy() => GamePayListenerCom.inst.Buy(new NoADOrder(pid));

    public override void OnClickClose() => Mgr.uiMgr.Close<NoADPanel>(playSound: true, force: false);
}
