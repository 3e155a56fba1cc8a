using System.Globalization;
using System.Text.Json;

namespace Vellmora.LocalServices;

/// <summary>The stages of an order that has been paid.</summary>
public enum OrderStage
{
    Pending,
    Confirmed,
    Delivered,
}

/// <summary>One paid order.</summary>
public sealed record LedgerEntry(string Id, string ProductId, OrderStage Stage);

/// <summary>The store's record of what has been paid. A change counts only once it is on the disk.</summary>
internal sealed class OrderLedger(string path)
{
    private List<LedgerEntry> entries = [];

    public IReadOnlyList<LedgerEntry> Entries => entries;

    /// <summary>Reads the file. One that cannot be read is left as it is, and the ledger must then not be changed.</summary>
    public bool TryOpen()
    {
        try
        {
            var read = JsonFile.Read<List<LedgerEntry>>(path) ?? [];
            entries = read.Contains(null!) ? throw new JsonException("An entry is null.") : read;
            return true;
        }
        catch (Exception error) when (JsonFile.IsFileError(error))
        {
            Log.Warning($"The store stays closed, because {path} cannot be read: {error.Message}");
            return false;
        }
    }

    public LedgerEntry? Find(string orderId) => entries.Find(entry => entry.Id == orderId);

    public LedgerEntry? TryAdd(string productId)
    {
        // With the time in it, an id is new to the save even if the ledger has been deleted.
        var id = string.Create(CultureInfo.InvariantCulture, $"{Clock.UtcNow:yyyyMMddHHmmssfff}-{entries.Count + 1}");
        var entry = new LedgerEntry(id, productId, OrderStage.Pending);
        return TryCommit([.. entries, entry]) ? entry : null;
    }

    /// <summary>Moves an order on from a stage; null if it is not at that stage or cannot be stored.</summary>
    public LedgerEntry? TryAdvance(string orderId, OrderStage from)
    {
        if (Find(orderId) is not { } old || old.Stage != from)
            return null;
        var advanced = old with { Stage = from + 1 };
        return TryCommit(entries.ConvertAll(entry => entry == old ? advanced : entry)) ? advanced : null;
    }

    private bool TryCommit(List<LedgerEntry> changed)
    {
        var isStored = JsonFile.TryWrite(path, changed);
        if (isStored)
            entries = changed;
        return isStored;
    }
}
