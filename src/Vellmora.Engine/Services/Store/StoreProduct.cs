namespace Vellmora.Engine.Services;

/// <summary>A product as the store offers it.</summary>
/// <param name="PriceText">The price as the store writes it for the player.</param>
public sealed record StoreProduct(
    ProductDefinition Definition,
    bool IsAvailable,
    string CurrencyCode,
    decimal Price,
    string PriceText
)
{
    public string Id => Definition.Id;
}

/// <summary>A product as the game names it.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind);

/// <summary>Whether a product is used up, owned for good, or owned while it is paid for.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
