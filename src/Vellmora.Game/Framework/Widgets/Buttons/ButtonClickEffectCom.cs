/// <summary>Makes the button on its object swell and sparkle when it is clicked.</summary>
public sealed class ButtonClickEffectCom : Component
{
    private const float ClickedScale = 1.1f;

    public ParticleEmitter? clickEff;

    private UiButton? btn;

    protected override void OnCreate()
    {
        btn = Owner.Get<UiButton>();
        btn?.Clicked += OnClick;
    }

    protected override void OnDestroy() => btn?.Clicked -= OnClick;

    private void OnClick()
    {
        if (clickEff.Exists())
            ClickFeedback.Play(Owner, ClickedScale, clickEff);
    }
}
