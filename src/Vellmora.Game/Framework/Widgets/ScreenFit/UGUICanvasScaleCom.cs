/// <summary>Scales its object by the ratio of the screen to the size that it was designed for.</summary>
public sealed class UGUICanvasScaleCom : Component
{
    public int pixWidth;
    public int pixHeight;

    protected override void OnStart() => Resize();

    private void Resize() => Owner.LocalScale = new Vector3(Screen.Width / pixWidth, Screen.Height / pixHeight, 1);
}
