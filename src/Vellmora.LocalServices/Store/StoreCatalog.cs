using System.Globalization;

namespace Vellmora.LocalServices;

/// <summary>The products that ship with the game, with their prices.</summary>
internal sealed record StoreCatalog(string Currency, List<StoreCatalog.Item> Products) : IProductCatalog
{
    public static StoreCatalog Load()
    {
        var path = Path.Combine(App.ContentFolder, "Store", "catalog.json");
        return JsonFile.Read<StoreCatalog>(path)
            ?? throw new StartupException($"{ScreenTexts.Get("CatalogMissing", path)}\n{ScreenTexts.Get("Reinstall")}");
    }

    public void ListProducts(string storeName, Action<IReadOnlyList<ProductDefinition>> listed) =>
        MainThread.Post(() => listed(Products.ConvertAll(item => new ProductDefinition(item.Id, item.Kind))));

    public Item? Find(string productId) => Products.Find(item => item.Id == productId);

    public StoreProduct Product(string productId) =>
        Find(productId) is { } item
            ? new(new(item.Id, item.Kind), true, Currency, item.Price, PriceText(item.Price))
            : new(new(productId, ProductKind.Consumable), false, Currency, 0, "");

    private string PriceText(decimal price) => string.Create(CultureInfo.CurrentCulture, $"{Currency} {price:0.00}");

    /// <param name="Name">The key of a text, in which "{0}" stands for the digits of the id.</param>
    /// <param name="Icon">The name of a sprite.</param>
    internal sealed record Item(string Id, ProductKind Kind, decimal Price, string Name, string Icon);
}
