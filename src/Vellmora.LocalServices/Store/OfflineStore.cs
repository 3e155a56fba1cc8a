/*
 * Takes an order from request to delivery with a local catalogue, a ledger on the disk and
 * switches that can make a step fail or stall. Connect comes first, because it opens the ledger,
 * and what goes through Ask fails while IsConnected is false. Ask lets a FaultSwitch answer and
 * looks at the connection only then. Purchase leads through the sheet to Pay, which writes a
 * Pending entry and raises OrderPending; Confirm and MarkDelivered then move that entry on.
 * Outcomes come back through the events or the callback given.
 */
namespace Vellmora.LocalServices;

/// <summary>A store that charges nothing. What it has sold is kept in a ledger in the data folder.</summary>
public sealed class OfflineStore(string dataFolder) : IStore
{
    public const string LedgerFileName = "purchases.json";

    private const float AnswerSeconds = 0.1f;
    private const float ReconnectSeconds = 2;

    private readonly OrderLedger ledger = new(Path.Combine(dataFolder, LedgerFileName));
    private readonly StoreCatalog catalog = StoreCatalog.Load();
    private SceneObject? sheet;
    private Routine? reconnecting;

    public event Action<StoreOrder>? OrderPending;
    public event Action<StoreOrder>? OrderConfirmed;
    public event Action<StoreOrder, StoreFailure>? OrderFailed;
    public event Action<StoreOrder>? OrderDeferred;
    public event Action<string>? Disconnected;
    public event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;
    public event Action<string>? ProductsFetchFailed;
    public event Action<StoreOrders>? OrdersFetched;
    public event Action<StoreFailure>? OrdersFetchFailed;

    public FaultSwitch Connecting { get; } = new();

    public FaultSwitch FetchingProducts { get; } = new();

    public FaultSwitch FetchingOrders { get; } = new();

    /// <summary>Acts once the player has agreed on the sheet. A stall defers the order.</summary>
    public FaultSwitch Paying { get; } = new();

    /// <summary>An order whose confirmation fails or stalls stays pending.</summary>
    public FaultSwitch Confirming { get; } = new();

    public FaultSwitch Restoring { get; } = new();

    public bool IsConnected { get; private set; }

    /// <summary>Every paid order, oldest first, as of the last connection.</summary>
    public IReadOnlyList<LedgerEntry> Ledger => ledger.Entries;

    public string Name => "Offline";

    public ReconnectPolicy Reconnection { get; set; }

    public StoreAccount Account { get; set; } = new();

    /// <summary>
    /// The ledger is read only if the switch lets the connection succeed. An unreadable file leaves
    /// the store disconnected, which keeps purchases from writing over it.
    /// </summary>
    public void Connect(Action<bool> finished) =>
        Connecting.Answer(AnswerSeconds, succeeds => finished(IsConnected = succeeds && ledger.TryOpen()));

    /// <summary>Drops the connection, as a bad network would. It is tried again as far as the policy allows.</summary>
    public void Disconnect()
    {
        if (!IsConnected)
            return;
        // Must be false before the routine starts, whose loop ends as soon as it sees a
        // connection.
        IsConnected = false;
        reconnecting?.Stop();
        reconnecting = Routine.Start(Reconnect());
        Disconnected.Tell("The connection to the store was lost.");
    }

    public IProductCatalog LoadCatalog() => catalog;

    /// <summary>
    /// An id the catalogue lacks does not fail the fetch: Product answers for it with price 0 and
    /// no price text.
    /// </summary>
    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) =>
        Ask(
            FetchingProducts,
            () => ProductsFetched.Tell([.. definitions.Select(definition => catalog.Product(definition.Id))]),
            failure => ProductsFetchFailed.Tell(failure.ToString())
        );

    /// <summary>
    /// Both lists are drawn up when the answer comes, so an order paid during the wait is in them.
    /// </summary>
    public void FetchOrders() =>
        Ask(
            FetchingOrders,
            () => OrdersFetched.Tell(new(Orders(pending: true), Orders(pending: false))),
            failure => OrdersFetchFailed.Tell(failure)
        );

    public void Purchase(string productId)
    {
        if (Objection(productId) is { } objection)
        {
            MainThread.Post(() => Refuse(productId, objection));
            return;
        }

        // Objection has ruled out an unknown id, so Find has an item to give. The sheet is kept so
        // that another purchase is refused as Busy while it is open.
        sheet = PurchaseSheet.Show(
            catalog.Find(productId)!,
            catalog.Product(productId).PriceText,
            agreed: () => Pay(productId),
            cancelled: () => Refuse(productId, StoreFailure.Cancelled)
        );
    }

    public void Confirm(StoreOrder order) =>
        Ask(
            Confirming,
            () =>
            {
                // A second confirmation finds the entry past Pending, gets null and raises
                // nothing.
                if (ledger.TryAdvance(order.Id, from: OrderStage.Pending) is { } confirmed)
                    OrderConfirmed.Tell(OrderOf(confirmed));
            }
        );

    public void MarkDelivered(string orderId) => ledger.TryAdvance(orderId, from: OrderStage.Confirmed);

    public void Restore(Action<bool, string> finished) =>
        Ask(Restoring, () => finished(true, ""), failure => finished(false, failure.ToString()));

    /// <summary>
    /// A connection lost during the wait fails the request with NotConnected, even if the switch
    /// says yes. A no while connected gives Unavailable.
    /// </summary>
    private void Ask(FaultSwitch operation, Action succeeded, Action<StoreFailure>? failed = null) =>
        operation.Answer(
            AnswerSeconds,
            succeeds =>
            {
                if (succeeds && IsConnected)
                    succeeded();
                else
                    failed?.Invoke(IsConnected ? StoreFailure.Unavailable : StoreFailure.NotConnected);
            }
        );

    /// <summary>
    /// The first reason that applies wins. IsOwned has to come after the catalogue check, since it
    /// takes an unknown id for something other than a consumable.
    /// </summary>
    private StoreFailure? Objection(string productId) =>
        !IsConnected ? StoreFailure.NotConnected
        : catalog.Find(productId) is null ? StoreFailure.UnknownProduct
        : sheet is { IsActiveInScene: true } ? StoreFailure.Busy
        : IsOwned(productId) ? StoreFailure.AlreadyOwned
        : null;

    private bool IsOwned(string productId) =>
        catalog.Find(productId)?.Kind != ProductKind.Consumable && Ledger.Any(entry => entry.ProductId == productId);

    private void Pay(string productId)
    {
        if (Paying.Fault == Fault.Stall)
            OrderDeferred.Tell(Unpaid(productId));
        // The reason from Ask is dropped, because a payment refused while connected counts as
        // Declined, not as Unavailable.
        Ask(Paying, Charge, _ => Refuse(productId, IsConnected ? StoreFailure.Declined : StoreFailure.NotConnected));

        // While this order was deferred, another may have bought the same thing.
        void Charge()
        {
            if (IsOwned(productId))
                Refuse(productId, StoreFailure.AlreadyOwned);
            else if (ledger.TryAdd(productId) is { } paid)
                OrderPending.Tell(OrderOf(paid));
            else
                Refuse(productId, StoreFailure.Unavailable);
        }
    }

    private void Refuse(string productId, StoreFailure failure) =>
        Log.Guard(() => OrderFailed?.Invoke(Unpaid(productId), failure));

    private StoreOrder Unpaid(string productId) => new("", [catalog.Product(productId)]);

    private StoreOrder OrderOf(LedgerEntry entry) =>
        new(entry.Id, [catalog.Product(entry.ProductId)], entry.Stage == OrderStage.Delivered);

    /// <summary>
    /// With one entry at each of the three stages, true gives one order and false gives two.
    /// </summary>
    private List<StoreOrder> Orders(bool pending) =>
        [.. Ledger.Where(entry => (entry.Stage == OrderStage.Pending) == pending).Select(OrderOf)];

    /// <summary>
    /// The ledger is not opened again: only a store that was connected, and so had read it, can
    /// lose its connection.
    /// </summary>
    private IEnumerable<Wait> Reconnect()
    {
        var since = Clock.RealTime;
        for (var attempts = 0; !IsConnected && Reconnection.Allows(attempts, Clock.RealTime - since); attempts++)
        {
            yield return Wait.RealSeconds(ReconnectSeconds);
            // Or-ed in, so that a Connect that succeeded during the wait is not undone.
            IsConnected |= Connecting.Fault == Fault.None;
        }
    }
}
