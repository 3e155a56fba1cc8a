namespace Vellmora.Engine;

/// <summary>A named movement.</summary>
/// <param name="Next">For a clip that does not loop: the one that follows. With none, the last pose is held.</param>
public sealed record Clip(string Name, float Seconds, Poser Poser, bool Loops = true, string? Next = null);
