namespace Vellmora.Engine;

/// <summary>A service that keeps in step with the world. Every hook is optional.</summary>
public interface IWorldListener
{
    /// <summary>Called at the end of every frame.</summary>
    void OnFrameEnd() { }

    /// <summary>Called after the components have heard of the pause or the return.</summary>
    void OnPause(bool paused) { }
}
