/// <summary>An order for a pack of diamonds.</summary>
public sealed class DiamondPayOrder(string id, int diamondNum = 0) : PayOrder(id)
{
    public int diamondNum = diamondNum;

    /// <summary>The amount that the digits of a diamond product's id spell; 0 for any other product.</summary>
    public static int DiamondsIn(string productId) =>
        productId.StartsWith(Const.GEM_ORDER_STR, StringComparison.Ordinal)
        && int.TryParse(string.Concat(productId.Where(char.IsAsciiDigit)), out var amount)
            ? amount
            : 0;

    public override void OnBuySuccess(bool isRestore)
    {
        if (!isRestore)
        {
            TipPanel.Say(Texts.Of("DallorShopPanelPaySuccess"));
            Mgr.analyMgr.Event($"{Const.USD_DALLOR_BUY}_{itemId}");
            PaidDiamonds.Owe(transactionId, itemId, diamondNum);
        }
        Mgr.uiMgr.Close<DallorShopPanel>(playSound: true, force: false);
    }
}
