/// <summary>The moves that the town's components make on the objects they are given.</summary>
public static class SceneObjectExtensions
{
    private const float TurnsPerSecond = 5;
    private const float SmallestStep = 0.02f;

    public static void ShowAll(this List<SceneObject> objects, bool flag)
    {
        foreach (var go in objects)
            go.IsActive = flag;
    }

    /// <summary>Whether a point is nearer than a distance on the ground plane.</summary>
    public static bool IsNear(this Component walker, Vector3 point, float distance) =>
        EngineExtension.DistanceXZ(walker.Position, point) < distance;

    /// <summary>Takes the position and the rotation of a scene point.</summary>
    public static void PlaceOn(this SceneObject go, SceneObject point) =>
        (go.Position, go.Rotation) = (point.Position, point.Rotation);

    /// <summary>Puts a walker somewhere at once, without the walk.</summary>
    public static void WarpTo(this NavAgent agent, Vector3 position)
    {
        agent.Enabled = false;
        agent.Position = position;
        agent.Enabled = true;
    }

    /// <summary>Eases the heading toward the way the object has come since it last turned.</summary>
    public static void TurnWithCourse(this SceneObject go, ref Vector3 lastPos)
    {
        if (EngineExtension.DistanceXZ(go.Position, lastPos) <= SmallestStep)
            return;
        var course = Turn.Facing(go.Position - lastPos);
        go.Rotation = Quaternion.Lerp(go.Rotation, course, Math.Min(1, TurnsPerSecond * Clock.Delta));
        lastPos = go.Position;
    }

    /// <summary>Hangs the speed-up effect on an object for a while.</summary>
    public static void AddSpeedUpEffect(this SceneObject go, float sec)
    {
        var effect = Mgr.effectMgr.CreateEffect("SpdUpEff", go.Position, autoDestroy: true, sec);
        effect.SetParent(go);
        (effect.LocalScale, effect.LocalPosition) = (Vector3.One, Vector3.Zero);
    }
}
