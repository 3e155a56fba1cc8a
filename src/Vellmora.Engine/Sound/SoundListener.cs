namespace Vellmora.Engine;

/// <summary>The player's ears. Sounds are heard alike wherever they play.</summary>
public sealed class SoundListener : Component;
