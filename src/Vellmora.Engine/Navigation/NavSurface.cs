namespace Vellmora.Engine;

/// <summary>Makes a navigation mesh the one that the scene's agents walk on. The mesh does not move with its object.</summary>
public sealed class NavSurface : Component
{
    /// <summary>The mesh of the first running surface that has one.</summary>
    public static NavMesh? Current
    {
        get
        {
            foreach (var surface in Scene.Running<NavSurface>())
            {
                if (surface.Mesh is not null)
                    return surface.Mesh;
            }
            return null;
        }
    }

    public NavMesh? Mesh { get; set; }
}
