namespace Vellmora.Content;

/// <summary>A place on a plot where somebody stands, and the way they face there.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = Spot.Back)
{
    public const float Back = 0;
    public const float Right = 90;
    public const float Street = 180;
    public const float Player = 225;
    public const float Left = 270;

    public Vector3 Position => new(X, 0, Z);

    /// <summary>A queue, front first: the first faces a point, and everyone else the person ahead.</summary>
    public static Spot[] Queue((float X, float Z) toward, params (float X, float Z)[] places) =>
        [.. places.Select((place, i) => new Spot(place.X, place.Z).Facing(i == 0 ? toward : places[i - 1]))];

    public Spot Facing((float X, float Z) point) =>
        this with
        {
            Yaw = float.RadiansToDegrees(MathF.Atan2(point.X - X, point.Z - Z)),
        };

    /// <summary>The spot some way ahead of this one and to its right.</summary>
    public Spot Ahead(float distance, float right = 0)
    {
        var step = Vector3.Transform(new(right, 0, distance), Turn.AboutY(Yaw));
        return new(X + step.X, Z + step.Z, Yaw);
    }

    public SceneObject ToPoint(string name) => Place(new SceneObject(name));

    /// <summary>Stands an object here, and answers it.</summary>
    public SceneObject Place(SceneObject thing)
    {
        (thing.LocalPosition, thing.LocalRotation) = (Position, Turn.AboutY(Yaw));
        return thing;
    }
}
