/*
 * Holds screenshot requests as a queue of paths until TakeWanted captures and saves them, while
 * Photograph and Save act at once.
 */
using Vellmora.Engine.Services;

namespace Vellmora.Desktop;

/// <summary>Takes the game's pictures with the window's renderer.</summary>
internal sealed class ScreenCapture(Renderer renderer) : IScreenCapture
{
    private readonly Queue<string> wanted = [];

    public void SaveNextFrame(string path) => wanted.Enqueue(path);

    public Texture Photograph(Camera camera, int width, int height) => renderer.Capture(camera, width, height);

    public void Save(Texture picture, string path) => Png.Save(picture, path);

    /// <summary>Saves the pictures that this frame has asked for.</summary>
    public void TakeWanted()
    {
        while (wanted.TryDequeue(out var path))
        {
            try
            {
                Save(renderer.Capture(), path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The path has already left the queue, so a failed one is dropped and the rest are
                // still tried. Other kinds of exception leave the loop.
                Log.Error($"The screenshot {path} cannot be saved: {error.Message}");
            }
        }
    }
}
