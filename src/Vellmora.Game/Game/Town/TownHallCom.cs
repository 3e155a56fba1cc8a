/// <summary>Opens the list of shops when the town hall is tapped.</summary>
public sealed class TownHallCom : Component
{
    public void OnClick(Vector3 pos)
    {
        Mgr.uiMgr.Add<ShopUnlockPanel>(playSound: true);
        EvtDispatcher.Trigger(Events.OnClickTownHall);
    }
}
