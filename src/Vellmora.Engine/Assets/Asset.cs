namespace Vellmora.Engine;

/// <summary>Content that objects share: a copy of an object refers to the same asset as its original.</summary>
public abstract class Asset : IDestructible
{
    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Gives the asset up at once; whatever a device holds for it may be freed.</summary>
    public void Destroy() => IsDestroyed = true;

    public override string ToString() => Name;
}
