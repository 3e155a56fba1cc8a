namespace Vellmora.Engine;

/// <summary>A component on a camera's object that sends the camera's picture through a material.</summary>
public interface IScreenEffect
{
    /// <summary>Called once for each drawn frame. With no material the picture passes unchanged.</summary>
    Material? PrepareEffect();
}
