namespace Vellmora.Engine;

/// <summary>Whether two shapes have just met, still touch or have just parted.</summary>
public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>A touch of two solid shapes, as one of them sees it.</summary>
public readonly record struct Collision2D(Collider2D Own, Collider2D Other, Vector2 Point);

/// <summary>A component that hears, at every fixed step, what its object's <see cref="Collider2D"/> touches.</summary>
public interface IContactHandler
{
    /// <summary>At least one of the two shapes is a trigger.</summary>
    void OnTrigger(ContactPhase phase, Collider2D other);

    void OnCollision(ContactPhase phase, Collision2D collision);
}
