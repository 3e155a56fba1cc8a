namespace Vellmora.Content;

/// <summary>A filter that lets a band around one frequency through.</summary>
internal struct Resonator
{
    private float low;
    private float band;

    /// <summary>Filters one sample. The higher the sharpness, the narrower the band.</summary>
    public float Pass(float sample, float hertz, float sharpness)
    {
        var step = MathF.Tau * hertz / Tape.SampleRate;
        low += step * band;
        band += step * (sample - low - band / sharpness);
        return band / sharpness;
    }
}
