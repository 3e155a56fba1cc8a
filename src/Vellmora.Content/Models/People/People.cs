using System.Runtime.CompilerServices;

namespace Vellmora.Content;

/// <summary>Makes people: one object each, with a mesh that all in the same costume share.</summary>
public static class People
{
    private static readonly ConditionalWeakTable<Costume, Mesh> Meshes = [];

    public static Mesh MeshOf(Costume costume) =>
        Meshes.GetValue(costume, worn => worn.Figure().ToMesh(grounded: false));

    /// <summary>A person who walks, runs or rests as the object, or any that carries it, is moved.</summary>
    /// <param name="resting">A clip to play while standing, in place of the costume's own.</param>
    public static SceneObject Person(Costume costume, string? name = null, string? resting = null)
    {
        resting ??= costume.Resting;
        return new SceneObject(name ?? costume.Name) { LocalScale = new(costume.Height) }.With(
            new MeshView { Mesh = MeshOf(costume), Materials = Materials.Figure },
            new Animator { Rig = Humanoid.Rig, StartClip = resting },
            new Gait
            {
                Resting = resting,
                Walking = costume.Moving ?? "Walk",
                Running = costume.Moving ?? "Run",
            }
        );
    }

    /// <summary>A template for each look that a customer can have.</summary>
    public static List<SceneObject> Customers() => [.. Costumes.Customers.Select(costume => Person(costume))];
}
