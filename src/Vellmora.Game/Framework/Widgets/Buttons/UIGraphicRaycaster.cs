/// <summary>The raycaster that every panel's canvas gets.</summary>
public sealed class UIGraphicRaycaster : UiRaycaster
{
    public void SetLayerMask(Layer m) => BlockingMask = m;
}
