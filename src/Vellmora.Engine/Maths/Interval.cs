namespace Vellmora.Engine;

/// <summary>The bounds of a random real. It is written as a pair, or as one number when nothing is left to chance.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw() => Min == Max ? Min : Chance.Between(Min, Max);
}
