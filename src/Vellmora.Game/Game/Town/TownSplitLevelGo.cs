/// <summary>A group of scene objects that is switched as a whole.</summary>
[PlainData]
public sealed class TownSplitLevelGo
{
    public List<SceneObject> gos = [];

    public void Show(bool flag) => gos.ShowAll(flag);
}
