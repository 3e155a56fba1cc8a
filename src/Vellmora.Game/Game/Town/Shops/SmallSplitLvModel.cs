/// <summary>Decorations that a shop gets from a profit level on.</summary>
[PlainData]
public sealed class SmallSplitLvModel
{
    public int lv;
    public List<SceneObject> gos = [];

    public void SetOpen(bool flag) => gos.ShowAll(flag);
}
