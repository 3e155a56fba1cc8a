namespace Vellmora.Desktop;

/// <summary>Draws the interface over the finished picture of the world.</summary>
public interface ICanvasPass : IDisposable
{
    /// <summary>
    /// Draws into the bound surface, whose size in true pixels is given. Blending, culling and the depth, stencil and
    /// scissor tests are off, and the scissor test must be off again afterwards.
    /// </summary>
    void Draw(int width, int height);
}
