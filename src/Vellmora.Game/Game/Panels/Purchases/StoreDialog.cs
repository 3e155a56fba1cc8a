/// <summary>A dialog that lists products of the store, and leaves with a tip when the store cannot sell.</summary>
public abstract class StoreDialog<TView> : DialogPanel<TView>
    where TView : DialogView
{
    /// <summary>
    /// The check last scheduled with AtNextStep, kept so that DisposeEvents can take back that same
    /// callback.
    /// </summary>
    private Action? pendingCheck;

    public abstract void OnInitProducts(List<StoreProduct> products);

    /// <summary>
    /// Hands over the products if the store is ready, and otherwise shows a tip and closes the
    /// dialog.
    /// </summary>
    public void InitController()
    {
        if (GamePayListenerCom.inst.IsInitialized())
            OnInitProducts(GamePayListenerCom.inst.GetProducts());
        else
            OnInitResult(false);
    }

    public void OnInitResult(bool ok)
    {
        if (ok)
            return;
        TipPanel.Say("Pay Init Fail!");
        // Runs the closing code of the concrete dialog, so an override must also work when nobody
        // has clicked.
        OnClickClose();
    }

    /// <summary>
    /// The prefix is compared character by character, with case, and independently of the player's
    /// language.
    /// </summary>
    protected static IEnumerable<StoreProduct> OnSale(List<StoreProduct> products, string prefix) =>
        products.Where(product => product.IsAvailable && product.Id.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Gives two decimals after the currency code, so a price of 5 in USD reads USD 5.00.
    /// </summary>
    protected static string PriceOf(StoreProduct product) => $"{product.CurrencyCode} {product.Price:0.00}";

    protected void AtNextStep(Action check) =>
        SupportBehavior.inst?.AddCbAfter(0, pendingCheck = check, unscaleTime: false);

    protected override void DisposeEvents()
    {
        base.DisposeEvents();
        // A dialog closed before its check has run must not have it run afterwards, since that
        // could list products in it or close it again.
        if (pendingCheck is not null)
            SupportBehavior.inst?.RemoveCb(pendingCheck);
    }
}
