using System.Globalization;

/// <summary>A dialog that lists products of the store, and leaves with a tip when the store cannot sell.</summary>
public abstract class StoreDialog<TView> : DialogPanel<TView>
    where TView : DialogView
{
    public abstract void OnInitProducts(List<StoreProduct> products);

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
        Mgr.uiMgr.Add<TipPanel>(playSound: true).ShowNotification("Pay Init Fail!", TipPanel.UsualSec);
        OnClickClose();
    }

    protected static IEnumerable<StoreProduct> OnSale(List<StoreProduct> products, string prefix) =>
        products.Where(product => product.IsAvailable && product.Id.StartsWith(prefix, StringComparison.Ordinal));

    protected static string PriceOf(StoreProduct product) =>
        string.Create(CultureInfo.InvariantCulture, $"{product.CurrencyCode} {product.Price:0.00}");

    protected static void AtNextStep(Action check) => SupportBehavior.inst?.AddCbAfter(0, check, unscaleTime: false);
}
