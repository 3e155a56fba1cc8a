namespace Vellmora.Engine;

/// <summary>A component that moves or recolours the vertices of the graphic on its object before they are drawn.</summary>
public interface IUiMeshEffect
{
    /// <summary>The vertices are in the object's own space, and their number must stay as it is.</summary>
    void Modify(List<UiVertex> vertices);
}
