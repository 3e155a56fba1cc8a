namespace Vellmora.Engine;

/// <summary>The scene's one light. It shines along its object's forward axis.</summary>
public sealed class Sunlight : Component
{
    /// <summary>Multiplies what the sun shines on.</summary>
    public Color Lit { get; set; } = new(1, 0.98f, 0.92f);

    /// <summary>The colour laid over what lies in shadow; its alpha says how strongly.</summary>
    public Color Shade { get; set; } = Color.Hex("#27406B").WithAlpha(0.3f);
}
