namespace Vellmora.Engine;

/// <summary>A packaged text file.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
