namespace Vellmora.Content;

/// <summary>Runs an object's particles from when a worker comes to their station until they go.</summary>
public sealed class StationEffect : Component
{
    public void DOPlay() => Owner.Require<ParticleEmitter>().Play();

    public void DOPause() => Owner.Require<ParticleEmitter>().Stop();
}
