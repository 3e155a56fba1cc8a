namespace Vellmora.Engine;

/// <summary>The user interface as a whole. A world position on it is the screen point minus half the screen.</summary>
public static class Canvas
{
    public static Vector2 ToScreen(Vector3 worldPosition) => worldPosition.XY() + Screen.Size / 2;

    public static Vector3 FromScreen(Vector2 screenPoint) => new(screenPoint - Screen.Size / 2, 0);

    /// <summary>The topmost graphic that stops the pointer at a screen point; null over the open world.</summary>
    public static UiGraphic? GraphicAt(Vector2 screenPoint) => World.Current.Canvas.HitAt(screenPoint).Graphic;

    /// <summary>The object whose pointer handlers a press at a screen point would reach, if any.</summary>
    public static SceneObject? ReceiverAt(Vector2 screenPoint) => World.Current.Canvas.HitAt(screenPoint).Receiver;

    /// <summary>Brings changed layout up to date now, without waiting for the end of the frame.</summary>
    public static void LayOut() => World.Current.Canvas.LayOut();

    /// <summary>Takes points of an object's own space to the screen.</summary>
    internal static Matrix3x2 PlacementOf(SceneObject thing)
    {
        ref readonly var m = ref thing.Matrix;
        var origin = ToScreen(m.Translation);
        return new(m.M11, m.M12, m.M21, m.M22, origin.X, origin.Y);
    }
}
