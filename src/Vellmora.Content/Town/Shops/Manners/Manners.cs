namespace Vellmora.Content;

/// <summary>Turns the people who have come to a stand in a sell area the way that their place faces.</summary>
public abstract class Manners<TArea> : Component
    where TArea : BaseSellAreaCom
{
    private const float TurnRate = 9;

    protected TArea Area => field ??= Owner.Require<TArea>();

    protected static void Face(NavAgent walker, SceneObject point)
    {
        if (!walker.HasPath)
        {
            var share = 1 - MathF.Exp(-TurnRate * Clock.Delta);
            walker.Owner.Rotation = Quaternion.Lerp(walker.Owner.Rotation, point.Rotation, share);
        }
    }

    protected static void FaceAll(IReadOnlyList<BaseQueuePos> places)
    {
        for (var i = 0; i < places.Count; i++)
        {
            if (places[i].person is { } person)
                Face(person.GetAgent(), places[i].posTrans);
        }
    }

    /// <summary>Turns a walker like whichever of some points they stand at.</summary>
    protected static void FaceLikeNearest(NavAgent walker, List<SceneObject> points, float within)
    {
        SceneObject? nearest = null;
        foreach (var point in points)
        {
            if (EngineExtension.DistanceXZ(walker.Position, point.Position) is var distance && distance < within)
                (nearest, within) = (point, distance);
        }
        if (nearest is not null)
            Face(walker, nearest);
    }
}
