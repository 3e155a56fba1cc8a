/// <summary>An order for the removal of ads, after which every reward is had without its video.</summary>
public sealed class NoADOrder(string id) : PayOrder(id)
{
    public override void OnBuySuccess(bool isRestore)
    {
        if (!isRestore)
            Mgr.analyMgr.Event(Const.USD_BUY_NOAD);
        Log.Error("Set NoAD true");
        SaveStatic.SetNoAD(true);
        Mgr.uiMgr.Close<NoADPanel>(playSound: true, force: false);
    }
}
