/// <summary>The view of the gesturing hand.</summary>
public sealed class TutorialHandPanelCom : Component
{
    public UiImage HandImg = null!;
    public SceneObject handContainer = null!;
    public UGUIEventTriggerCom evtTrigger = null!;

    protected override void OnCreate()
    {
        // These paths must match the names in the panel's hierarchy. TutorialHandPanel.Init uses
        // evtTrigger at once, so it has to be found by then.
        HandImg = Owner.Child<UiImage>("Container/HandContainer/HandImg");
        handContainer = Owner.Child("Container/HandContainer");
        evtTrigger = Owner.Child<UGUIEventTriggerCom>("EvtLayer");
    }
}
