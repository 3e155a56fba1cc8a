namespace Vellmora.Engine;

/// <summary>Fades or locks a whole tree.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the tree still stops the pointer, but nothing in it reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the whole tree.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether an object lies in a group that is not interactable.</summary>
    public static bool Locks(SceneObject? thing) =>
        thing is not null && (thing.Get<UiGroup>() is { IsRunning: true, Interactable: false } || Locks(thing.Parent));
}
