using System.Text;

namespace Vellmora.Desktop;

/// <summary>
/// Starts what the game prints on a console borrowed on Windows on a line of its own. The console's shell does not
/// wait for a windowed program, so its prompt is already on the last line when the game prints; begun there, the
/// first line is written over as soon as the player types the next command, as Wine's console does, and a one-line
/// answer such as the version's is lost whole.
/// </summary>
internal sealed class BelowThePrompt(TextWriter console) : TextWriter
{
    private static readonly Lock Gate = new();
    private static bool hasPrinted;

    public override Encoding Encoding => console.Encoding;

    /// <summary>Puts itself before the standard output and error where they reach the console, which they share.</summary>
    public static void Take()
    {
        if (!Console.IsOutputRedirected)
            Console.SetOut(new BelowThePrompt(Console.Out));
        if (!Console.IsErrorRedirected)
            Console.SetError(new BelowThePrompt(Console.Error));
    }

    public override void Write(char value)
    {
        StartLine();
        console.Write(value);
    }

    public override void Write(string? value)
    {
        StartLine();
        console.Write(value);
    }

    public override void Write(char[] buffer, int index, int count)
    {
        StartLine();
        console.Write(buffer, index, count);
    }

    public override void Write(ReadOnlySpan<char> buffer)
    {
        StartLine();
        console.Write(buffer);
    }

    public override void Flush() => console.Flush();

    private void StartLine()
    {
        lock (Gate)
        {
            if (hasPrinted)
                return;
            hasPrinted = true;
            if (!AtLineStart())
                console.Write(console.NewLine);
        }
    }

    // A console that cannot say where its cursor is has nothing to write over either.
    private static bool AtLineStart()
    {
        try
        {
            return Console.CursorLeft == 0;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
