/// <summary>An order for one store product, which says what a purchase of it grants.</summary>
public class PayOrder(string id)
{
    public readonly string itemId = id;

    /// <summary>The store's id of the purchase that answered this order; set before it is told the result.</summary>
    public string? transactionId;

    /// <param name="isRestore">True when the purchase was found at the store, not just made by the player.</param>
    public virtual void OnBuySuccess(bool isRestore) { }

    public virtual void OnBuyFail(bool isRestore) { }

    public virtual void Dispose() { }
}
