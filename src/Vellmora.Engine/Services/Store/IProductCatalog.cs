namespace Vellmora.Engine.Services;

/// <summary>The list of products that ships with the game.</summary>
public interface IProductCatalog
{
    void ListProducts(string storeName, Action<IReadOnlyList<ProductDefinition>> listed);
}
