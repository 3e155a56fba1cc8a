/*
 * Runs due layouts and works out what the user interface shows and what the pointer meets. LayOut
 * empties the queue of stale layouts. Gather walks down from each outermost canvas, handing an
 * entry of inherited state from parent to child, and sorts the results; HitAt searches that list
 * from the front.
 */
using System.Runtime.InteropServices;

namespace Vellmora.Engine;

/// <summary>A world's canvases: the layout that is due, and the order in which their contents lie.</summary>
internal sealed class CanvasState
{
    // Layouts that keep changing each other carry on in the next frame instead of hanging this one.
    private const int MostLayoutPasses = 16;

    /// <summary>
    /// Reused by each Gather, so a call to HitAt also invalidates a span that was handed out
    /// before.
    /// </summary>
    private readonly List<UiEntry> entries = [];

    public Queue<UiLayout> StaleLayouts { get; } = [];

    public void LayOut()
    {
        foreach (var canvas in Scene.Running<UiCanvas>())
            canvas.FitScreen();
        for (var pass = 0; pass < MostLayoutPasses && StaleLayouts.Count > 0; pass++)
        {
            // The count is taken once per pass, so layouts queued by Redo wait for the next pass
            // and the limit on passes holds.
            for (var due = StaleLayouts.Count; due > 0; due--)
                StaleLayouts.Dequeue().Redo();
        }
    }

    /// <summary>Everything that is shown, from back to front. The answer lasts until the next call.</summary>
    public ReadOnlySpan<UiEntry> Gather()
    {
        entries.Clear();
        foreach (var canvas in Scene.Running<UiCanvas>())
        {
            // Nested canvases are reached through the tree; starting from them too would list
            // their contents twice.
            if (canvas.IsOutermost)
                Gather(canvas.Owner, new UiEntry(new Rect(Vector2.Zero, Screen.Size), Color.White));
        }
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        return sorted;
    }

    /// <summary>
    /// A locked graphic still stops the pointer; the lock is only reported with the hit. Particle
    /// emitters are passed over.
    /// </summary>
    public UiHit HitAt(Vector2 point)
    {
        var shown = Gather();
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (
                shown[i] is { LetsPointerPass: false, Source: UiGraphic { BlocksPointer: true } graphic } entry
                && (entry.BlockingLayers & graphic.Owner.Layer) != 0
                && entry.Clip.Contains(point)
                && graphic.Owner.Rect.Contains(point)
            )
                return new(graphic, entry.IsLocked);
        }
        return default;
    }

    private static void Inherit(ref UiEntry entry, Component component)
    {
        switch (component)
        {
            case UiCanvas canvas:
                // A nested canvas replaces the inherited order and layers. Without a running
                // raycaster no layer blocks, so nothing it governs can be hit.
                entry.SortingOrder = canvas.SortingOrder;
                entry.BlockingLayers = canvas.Owner.Get<UiRaycaster>() is { IsRunning: true } raycaster
                    ? raycaster.BlockingMask | Layer.Default
                    : Layer.None;
                break;
            case UiGroup group:
                entry.Tint *= Color.White.WithAlpha(Math.Clamp(group.Alpha, 0, 1));
                // Locks only accumulate: an inner group cannot undo what an outer one has set.
                entry.IsLocked |= !group.Interactable;
                entry.LetsPointerPass |= !group.BlocksPointer;
                break;
            case UiClip { Owner.RectIfAny: { } rect }:
                entry.Clip = entry.Clip.Intersect(rect.ScreenArea);
                break;
            case UiPressable pressable:
                entry.Tint *= pressable.Tint;
                // Depths add up, so two nested pressables sunk by 5 each move their contents by
                // 10.
                entry.Sink += pressable.IsSunk ? pressable.Depth : 0;
                break;
        }
    }

    private void Gather(SceneObject thing, UiEntry entry)
    {
        var components = thing.Components;
        // All components change the entry before any is listed, so a group fades an image on its
        // own object whichever comes first.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                Inherit(ref entry, components[i]);
        }
        for (var i = 0; i < components.Count; i++)
        {
            // The count before adding numbers the entries 0, 1, 2 in walking order, parents before
            // children.
            if (components[i] is { IsRunning: true } and (UiGraphic or ParticleEmitter))
                entries.Add(entry with { Source = components[i], TreeOrder = entries.Count });
        }
        for (var i = 0; i < thing.Children.Count; i++)
        {
            if (thing.Children[i].IsActive)
                Gather(thing.Children[i], entry);
        }
    }
}
