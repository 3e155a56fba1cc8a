/// <summary>An order for the scholar.</summary>
public sealed class MedalPayOrder(string id) : PayOrder(id)
{
    public override void OnBuySuccess(bool isRestore)
    {
        // A restore skips only the purchase event; the scholar is granted and the panel closed
        // either way.
        if (!isRestore)
            Mgr.analyMgr.Event(Const.USD_BUY_SCHOLAR);
        SaveStatic.SetScholar(true);
        Mgr.uiMgr.Close<ScholarPanel>(playSound: true, force: false);
    }
}
