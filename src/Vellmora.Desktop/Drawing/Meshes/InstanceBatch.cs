namespace Vellmora.Desktop;

/// <summary>The instances that one call draws. It is used again from frame to frame, for any mesh.</summary>
internal sealed class InstanceBatch
{
    /// <summary>The input that travels with each instance, so that materials which differ in it share a batch.</summary>
    public const string AnchorInput = "_WorldPos";

    public List<Instance> Instances { get; } = [];
    public GpuMesh Mesh { get; set; } = null!;
    public Material Material { get; set; } = null!;
    public DrawStage Stage { get; set; }
    public bool IsMirrored { get; set; }

    /// <summary>Where its instances begin in the frame's buffer.</summary>
    public int FirstInstance { get; set; }

    /// <summary>Another batch of the same mesh.</summary>
    public InstanceBatch? Sibling { get; set; }

    public bool Suits(Material material, DrawStage stage, bool isMirrored) =>
        stage == Stage && isMirrored == IsMirrored && (material == Material || DrawsLike(material));

    private bool DrawsLike(Material other) =>
        other.Shader == Material.Shader
        && Match(other.Values, Material.Values)
        && Match(other.Textures, Material.Textures);

    private static bool Match<T>(Dictionary<string, T> these, Dictionary<string, T> those)
    {
        if (these.Count != those.Count)
            return false;
        foreach (var (input, value) in these)
        {
            if (!those.TryGetValue(input, out var other))
                return false;
            if (input != AnchorInput && !EqualityComparer<T>.Default.Equals(value, other))
                return false;
        }
        return true;
    }
}
