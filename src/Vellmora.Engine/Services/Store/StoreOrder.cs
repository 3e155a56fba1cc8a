namespace Vellmora.Engine.Services;

/// <summary>One purchase, under an id that no other has.</summary>
public sealed record StoreOrder(string Id, IReadOnlyList<StoreProduct> Cart, bool IsDelivered = false);

/// <summary>The orders that the store holds for the player, oldest first.</summary>
public sealed record StoreOrders(IReadOnlyList<StoreOrder> Pending, IReadOnlyList<StoreOrder> Confirmed);
