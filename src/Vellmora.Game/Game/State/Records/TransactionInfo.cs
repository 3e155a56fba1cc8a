/// <summary>One store transaction: its id, the product and the date.</summary>
public sealed class TransactionInfo
{
    public string? id;
    public string? itemid;
    public string? time;

    public TransactionInfo() { }

    public TransactionInfo(string id, string itemid) => (this.id, this.itemid) = (id, itemid);
}
