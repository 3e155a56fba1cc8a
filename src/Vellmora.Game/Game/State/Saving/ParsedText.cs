/// <summary>Remembers what a saved text parses to, so that reading it every frame parses it once.</summary>
public sealed class ParsedText<T>(Func<string, T> parse)
{
    private string? text;
    private T value = default!;

    public T Of(string current)
    {
        if (text is null || current != text)
            Remember(current, parse(current));
        return value;
    }

    /// <summary>Spares the parse of a text that was just written from its value, and answers the text.</summary>
    public string Remember(string written, T source)
    {
        value = source;
        return text = written;
    }
}
