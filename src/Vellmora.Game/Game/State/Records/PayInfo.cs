/// <summary>The store transactions that were noted down.</summary>
public sealed class PayInfo : BaseSaveInfo
{
    public List<TransactionInfo> transactions = [];

    public void AddTransaction(string transId, string itemId) =>
        transactions.Add(new TransactionInfo(transId, itemId) { time = TimeUtils.GetDateTimeStr() });
}
