/// <summary>An order for a gift pack: diamonds once, and effects that last.</summary>
public abstract class BaseGiftPackOrder(string id, int packId, int diamonds) : PayOrder(id)
{
    public override void OnBuySuccess(bool isRestore)
    {
        if (!isRestore)
        {
            PaidDiamonds.Owe(transactionId, itemId, diamonds);
            Mgr.analyMgr.Event(Const.USD_BUY_PACK0);
        }
        GrantEffects(Scene.Find<TownCom>());
        SaveStatic.BuyGiftPacket(packId);
        EvtDispatcher.Trigger(Events.OnBuyGiftPack);
        Mgr.uiMgr.Close<GiftPackPanel>(playSound: true, force: false);
    }

    /// <param name="town">Null while no town is loaded; the game scene's start then sees to the statues.</param>
    protected abstract void GrantEffects(TownCom? town);
}
