/// <summary>Takes the video icon off a button, and may call it free, for a player who has bought the ads off.</summary>
public sealed class NoADHandleCom : Component
{
    public SceneObject adIcon = null!;
    public UiText adTxt = null!;
    public bool modifyTxt;

    protected override void OnStart()
    {
        if (!SaveStatic.HasBoughtNoAd())
            return;
        adIcon.IsActive = false;
        if (modifyTxt)
            adTxt.Text = Texts.Of("CommonFree");
        adTxt.Owner.LocalPosition = adTxt.Owner.LocalPosition with { X = 0 };
    }
}
