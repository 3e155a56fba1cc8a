namespace Vellmora.Content;

/// <summary>Short ways to say where the objects of a town stand and how they start out.</summary>
internal static class Placing
{
    /// <summary>The turn that makes a person, who is built facing +z, look at the player.</summary>
    public const float TowardCamera = 225;

    public static SceneObject Standing(this SceneObject thing, Vector3 place, float yaw = 0)
    {
        (thing.LocalPosition, thing.LocalRotation) = (place, Turn.AboutY(yaw));
        return thing;
    }

    public static SceneObject Standing(this SceneObject thing, float x, float z, float yaw = 0) =>
        thing.Standing(new Vector3(x, 0, z), yaw);

    public static SceneObject SwitchedOff(this SceneObject thing)
    {
        thing.IsActive = false;
        return thing;
    }

    /// <summary>Makes an upright box that stands on the object take the player's taps.</summary>
    public static SceneObject Tappable(this SceneObject thing, float width, float height, float depth)
    {
        thing.Layer = Layer.Clickable;
        return thing.With(new BoxCollider { Center = new(0, height / 2, 0), Size = new(width, height, depth) });
    }

    /// <summary>Appends a child and answers the child.</summary>
    public static SceneObject Adopt(this SceneObject parent, SceneObject child)
    {
        parent.With(child);
        return child;
    }

    public static SceneObject AddPoint(this SceneObject parent, string name, Vector3 place, float yaw = 0) =>
        parent.Adopt(new SceneObject(name).Standing(place, yaw));
}
