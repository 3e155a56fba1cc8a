namespace Vellmora.Desktop;

/// <summary>What the device holds for assets. It is freed when its asset is destroyed or has gone unused a while.</summary>
internal sealed class AssetCache<TAsset, TResource>(Func<TAsset, TResource> make) : IDisposable
    where TAsset : Asset
    where TResource : IDisposable
{
    /// <summary>Long enough that what blinks in and out of sight is not uploaded again each time.</summary>
    private const double GraceSeconds = 3;

    private readonly Dictionary<TAsset, Entry> entries = [];

    public TResource this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
                entries[asset] = entry = new(make(asset));
            entry.IsUsed = true;
            return entry.Resource;
        }
    }

    /// <summary>Counts an asset that is out of sight as used.</summary>
    public void Keep(TAsset asset)
    {
        if (entries.TryGetValue(asset, out var entry))
            entry.IsUsed = true;
    }

    /// <summary>Called at the end of each drawn frame.</summary>
    public void Sweep()
    {
        double now = Clock.RealTime;
        foreach (var (asset, entry) in entries)
        {
            if (entry.IsUsed)
                (entry.IsUsed, entry.LastUse) = (false, now);

            // A new world sets the clock back.
            if (asset.IsDestroyed || now < entry.LastUse || now > entry.LastUse + GraceSeconds)
            {
                entry.Resource.Dispose();
                entries.Remove(asset);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Resource.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource { get; } = resource;
        public bool IsUsed { get; set; }
        public double LastUse { get; set; }
    }
}
