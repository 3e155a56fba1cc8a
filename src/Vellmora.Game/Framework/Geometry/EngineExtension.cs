/// <summary>Small operations on scene objects and points that the framework and the town share.</summary>
public static partial class EngineExtension
{
    /// <summary>Turns an object about the vertical only.</summary>
    public static void LookAtXZ(this SceneObject trans, Vector3 target) =>
        trans.LookAt(target with { Y = trans.Position.Y });

    public static void SetX(this SceneObject trans, float value) => trans.Position = trans.Position with { X = value };

    public static void SetY(this SceneObject trans, float value) => trans.Position = trans.Position with { Y = value };

    public static void SetZ(this SceneObject trans, float value) => trans.Position = trans.Position with { Z = value };

    public static void SetLocalX(this SceneObject trans, float value) =>
        trans.LocalPosition = trans.LocalPosition with { X = value };

    public static void SetLocalY(this SceneObject trans, float value) =>
        trans.LocalPosition = trans.LocalPosition with { Y = value };

    public static void SetLocalZ(this SceneObject trans, float value) =>
        trans.LocalPosition = trans.LocalPosition with { Z = value };

    public static void SwitchAt<T>(this IList<T> list, int i1, int i2) => (list[i1], list[i2]) = (list[i2], list[i1]);

    /// <summary>Visits an object's tree level by level, the root first.</summary>
    public static void IterateGameObject(this SceneObject go, Action<SceneObject>? handle)
    {
        var waiting = new Queue<SceneObject>([go]);
        while (waiting.TryDequeue(out var next))
        {
            foreach (var child in next.Children)
                waiting.Enqueue(child);
            handle?.Invoke(next);
        }
    }

    public static void SetAllLayer(this SceneObject go, Layer layer) =>
        go.IterateGameObject(each => each.Layer = layer);

    public static void Reset(this SceneObject go) => go.ResetTransformView();

    public static void ResetTransformView(this SceneObject t) =>
        (t.LocalPosition, t.LocalRotation, t.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>A new, empty child that sits exactly on its parent.</summary>
    public static SceneObject CreateGameObject(this SceneObject go, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(go);
        return child;
    }

    /// <summary>Takes one frame's full step toward a point, even if that leads past it.</summary>
    public static void MoveToPerFrame(this SceneObject t, Vector3 p, float speed) =>
        t.Position += (p - t.Position).Normalized() * (speed * Clock.Delta);

    public static void DeleteAllChildren(this SceneObject t)
    {
        for (var i = t.Children.Count - 1; i >= 0; i--)
            t.Children[i].Destroy();
    }

    public static T GetMissingComponent<T>(this SceneObject g)
        where T : Component, new() => g.Get<T>() ?? g.Add<T>();

    /// <summary>Starts a cross-fade, first finishing one that is under way. A rig has just one layer, number 0.</summary>
    public static void ForceCrossFade(
        this Animator animator,
        string name,
        float transitionDuration,
        int layer = 0,
        float normalizedTime = 0
    )
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, 0);
        if (animator is { IsFading: true, Clip: { } next })
            animator.Play(next.Name, animator.Phase);
        animator.CrossFade(name, transitionDuration, normalizedTime);
    }

    public static Material? GetMaterial(this MeshView render) => render.Materials.FirstOrDefault();

    /// <summary>The roll in degrees, from 0 to 360.</summary>
    public static float GetZRotAngle(this Quaternion rot) => rot.ToEuler().Z;
}
