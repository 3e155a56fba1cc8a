namespace Vellmora.Content;

/// <summary>Keeps a group of ornaments exactly as opaque as a graphic that a panel fades.</summary>
public sealed class FadesWith : Component
{
    public UiGraphic Leader = null!;

    protected override void OnLateUpdate() => Owner.Require<UiGroup>().Alpha = Leader.Color.A;
}
