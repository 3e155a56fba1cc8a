/// <summary>A singleton reserved for billing, all of which <see cref="IAPManager"/> does.</summary>
public sealed class BillingManager : Singleton<BillingManager>;
