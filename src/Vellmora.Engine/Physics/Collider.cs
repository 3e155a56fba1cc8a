namespace Vellmora.Engine;

/// <summary>A solid shape at its object, which <see cref="Casts"/> can hit from outside.</summary>
public abstract class Collider : Component
{
    /// <summary>How far along a world ray the shape is first met, if it is.</summary>
    internal float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Owner.Matrix, out var toLocal)
            ? Intersect(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
            : null;

    /// <summary>Where a line enters and leaves a box, in multiples of its direction; it misses if it leaves first.</summary>
    private protected static (float Entry, float Exit) Cross(Bounds box, Vector3 origin, Vector3 direction)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (direction[axis] == 0)
            {
                if (low > 0 || high < 0)
                    return (1, 0);
                continue;
            }

            (low, high) = (low / direction[axis], high / direction[axis]);
            entry = Math.Max(entry, Math.Min(low, high));
            exit = Math.Min(exit, Math.Max(low, high));
        }
        return (entry, exit);
    }

    /// <summary>The first meeting with a line in the object's own space, in multiples of its direction.</summary>
    private protected abstract float? Intersect(Vector3 origin, Vector3 direction);
}
