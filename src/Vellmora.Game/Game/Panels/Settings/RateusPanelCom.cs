/// <summary>The view of the <see cref="RateusPanel"/>.</summary>
public sealed class RateusPanelCom : DialogView
{
    public List<UiButton> stars = [];

    /// <summary>The row of stars, which rests at its parent's origin.</summary>
    public SceneObject starRoot = null!;
    public SceneObject middleRoot = null!;
    public UiButton rateBtn = null!;
    public UiButton cancelBtn = null!;
    public SceneObject starGo = null!;

    /// <summary>A page without stars, which can take the place of <see cref="starGo"/>.</summary>
    public SceneObject urlGo = null!;

    // This dialog has no cross: putting the rating off is the way out.
    protected override void OnCreate() => (BGImg, CloseBtn) = (Image(CardPath), cancelBtn);
}
