/// <summary>Shows on a video button whether a video is ready or still loading; neither, once ads are bought off.</summary>
public sealed class UIADBtnStateCom : Component
{
    private const float CheckGap = 0.5f;

    public SceneObject videoIcon = null!;
    public SceneObject loadingIcon = null!;

    private UiButton? btn;
    private float lastCheckTime;
    private bool isADFree;

    protected override void OnCreate()
    {
        btn = Owner.Get<UiButton>();
        isADFree = SaveStatic.HasBoughtNoAd();
    }

    protected override void OnUpdate()
    {
        if (isADFree)
        {
            videoIcon.IsActive = loadingIcon.IsActive = false;
        }
        else if (btn.Exists() && Clock.Time - lastCheckTime > CheckGap)
        {
            lastCheckTime = Clock.Time;
            videoIcon.IsActive = btn.Interactable;
            loadingIcon.IsActive = !btn.Interactable;
        }
    }
}
