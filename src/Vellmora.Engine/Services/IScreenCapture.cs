namespace Vellmora.Engine.Services;

/// <summary>Takes pictures of the game. Only a host that draws provides it.</summary>
public interface IScreenCapture
{
    /// <summary>Saves the whole screen as a PNG file when the frame is next drawn. A failure is logged.</summary>
    void SaveNextFrame(string path);

    /// <summary>What a camera sees now, in a picture of any size.</summary>
    Texture Photograph(Camera camera, int width, int height);

    /// <summary>Writes a picture as a PNG file, replacing what is there.</summary>
    void Save(Texture picture, string path);
}
