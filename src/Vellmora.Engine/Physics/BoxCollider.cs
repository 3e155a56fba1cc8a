namespace Vellmora.Engine;

/// <summary>A solid box along its object's own axes, which <see cref="Casts"/> can hit from outside.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far along a world ray the box is first met, if it is.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.Matrix, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (entry, exit) = Cross(Bounds.Around(Center, Size), origin, direction);
        return entry >= 0 && entry <= exit ? entry : null;
    }

    /// <summary>Where a line enters and leaves a box, in multiples of its direction; it misses if it leaves first.</summary>
    private static (float Entry, float Exit) Cross(Bounds box, Vector3 origin, Vector3 direction)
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
}
