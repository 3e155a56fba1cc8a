/// <summary>A treasure chest that gives diamonds for one tap.</summary>
public sealed class ChestCom : Component
{
    private const float AnimSec = 0.5f;
    private const float ShownScale = 1.5f;

    public void SetEnable(bool enable) => Owner.IsActive = enable;

    public void ShowAnimOn()
    {
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(ShownScale, AnimSec);
    }

    public void ShowAnimOff()
    {
        // Switched off at once, so that the chest cannot be tapped again during the half second in
        // which it shrinks.
        Owner.Require<BoxCollider>().Enabled = false;
        Owner.LocalScale = Vector3.One;
        // The owner stays active until the shrinking ends, or the animation would not be seen.
        Owner.ScaleTo(0, AnimSec).Then(() => SetEnable(false));
    }

    public void OnClick()
    {
        EvtDispatcher.Trigger(Events.OnChestClicked, Position);
        ShowAnimOff();
    }
}
