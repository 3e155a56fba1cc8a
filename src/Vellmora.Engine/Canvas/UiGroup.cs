namespace Vellmora.Engine;

/// <summary>Fades or locks a whole tree.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the tree still stops the pointer, but nothing in it reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the whole tree.</summary>
    public bool BlocksPointer { get; set; } = true;
}
