/// <summary>A bar that shows a progress by the fill of the image on its object.</summary>
public sealed class UGUIProgressFillBarCom : Component
{
    private UiImage? img;

    public void SetProgress(float v) => (img ??= Owner.Require<UiImage>()).Fill = Math.Clamp(v, 0, 1);
}
