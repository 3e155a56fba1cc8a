/*
 * Each Step swaps the two pair lists, searches afresh for touching pairs and reports the
 * difference from the step before. The search ends before any handler is called, so handlers
 * cannot disturb it.
 */
namespace Vellmora.Engine;

/// <summary>Finds which of a world's 2D colliders touch, and tells their objects what has changed.</summary>
internal sealed class ContactTracker
{
    private readonly List<Collider2D> colliders = [];
    private List<(Collider2D, Collider2D)> touching = [];
    private List<(Collider2D, Collider2D)> before = [];

    public void Step()
    {
        (before, touching) = (touching, before);
        FindTouching();
        // Either order may match, since a pair follows the order of activation. Remove also
        // strikes out what still touches: with (A, B) and (A, C) before and (B, A) now, B and A
        // get Stay, and the leftover (A, C) gets Exit.
        foreach (var (a, b) in touching)
            Report(before.Remove((a, b)) || before.Remove((b, a)) ? ContactPhase.Stay : ContactPhase.Enter, a, b);
        foreach (var (a, b) in before)
            Report(ContactPhase.Exit, a, b);
    }

    private static void Report(ContactPhase phase, Collider2D a, Collider2D b)
    {
        Tell(phase, a, b);
        Tell(phase, b, a);
    }

    private static void Tell(ContactPhase phase, Collider2D own, Collider2D other)
    {
        var components = own.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IContactHandler handler || !components[i].IsRunning)
                continue;
            // Caught per handler, so one that throws does not keep the rest from hearing.
            try
            {
                if (own.IsTrigger || other.IsTrigger)
                    handler.OnTrigger(phase, other);
                else
                    handler.OnCollision(phase, new(own, other, own.PointToward(other)));
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    private void FindTouching()
    {
        touching.Clear();
        foreach (var collider in Scene.Running<Collider2D>())
        {
            // Comparing only with earlier colliders yields each pair once.
            foreach (var earlier in colliders)
            {
                if (earlier.Owner != collider.Owner && earlier.Touches(collider))
                    touching.Add((earlier, collider));
            }
            colliders.Add(collider);
        }
        colliders.Clear();
    }
}
