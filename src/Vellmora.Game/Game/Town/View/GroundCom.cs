/// <summary>Announces taps on the ground.</summary>
public sealed class GroundCom : Component
{
    public void OnClick(Vector3 pos) => EvtDispatcher.Trigger(Events.OnClickGround, pos);
}
