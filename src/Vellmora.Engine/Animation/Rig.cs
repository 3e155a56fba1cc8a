namespace Vellmora.Engine;

/// <summary>A rigid part of a model, which turns about a pivot given in the mesh's own space.</summary>
/// <param name="Parent">The index of an earlier bone that carries this one, or −1.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Pivot);

/// <summary>How far a bone is from rest: moved, turned by Euler degrees, and grown (0 leaves its size alone).</summary>
public record struct BonePose(Vector3 Move, Vector3 Turn, Vector3 Grow)
{
    public Vector3 Move = Move;
    public Vector3 Turn = Turn;
    public Vector3 Grow = Grow;
}

/// <summary>Fills in the poses of the bones that move, for a phase from 0 to 1. The others stay at rest.</summary>
public delegate void Poser(float phase, Span<BonePose> pose);

/// <summary>A skeleton and what it can do. Its first clip is the one it starts in.</summary>
public sealed class Rig(IReadOnlyList<Bone> bones, IReadOnlyList<Clip> clips) : Asset
{
    public IReadOnlyList<Bone> Bones { get; } = bones;
    public IReadOnlyList<Clip> Clips { get; } = clips;

    public Clip? FindClip(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
                return Clips[i];
        }
        return null;
    }
}
