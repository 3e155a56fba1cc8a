/// <summary>A prop that gets "DOPlay" when a worker reaches a way point, and "DOPause" when they leave it.</summary>
[PlainData]
public sealed class WayPointEvent
{
    public int id;
    public SceneObject? anim;
}
