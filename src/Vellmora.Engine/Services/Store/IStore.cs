namespace Vellmora.Engine.Services;

/// <summary>
/// The service that sells the game's products. An order is pending once it is paid, then confirmed by the game, and at
/// last delivered. All answers come on the main thread, and never within the call that asked.
/// </summary>
public interface IStore
{
    event Action<StoreOrder>? OrderPending;

    event Action<StoreOrder>? OrderConfirmed;

    event Action<StoreOrder, StoreFailure>? OrderFailed;

    /// <summary>The order awaits somebody's approval, and may become pending much later.</summary>
    event Action<StoreOrder>? OrderDeferred;

    event Action<string>? Disconnected;

    event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;

    event Action<string>? ProductsFetchFailed;

    event Action<StoreOrders>? OrdersFetched;

    event Action<StoreFailure>? OrdersFetchFailed;

    /// <summary>The name of this platform's store.</summary>
    string Name { get; }

    /// <summary>How the store tries to get back after a disconnection.</summary>
    ReconnectPolicy Reconnection { get; set; }

    /// <summary>What the store keeps with each purchase to tell whose it is.</summary>
    StoreAccount Account { get; set; }

    /// <summary>Answers whether the connection came up.</summary>
    void Connect(Action<bool> finished);

    IProductCatalog LoadCatalog();

    /// <summary>Asks for prices. Products that the store does not know come back as not available.</summary>
    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    void FetchOrders();

    void Purchase(string productId);

    void Confirm(StoreOrder order);

    /// <summary>Records that all that an order paid for is safe in the player's save.</summary>
    void MarkDelivered(string orderId);

    /// <summary>Brings the account's earlier purchases to this device, and answers with an outcome and a message.</summary>
    void Restore(Action<bool, string> finished);
}
