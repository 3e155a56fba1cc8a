using System.Globalization;

/// <summary>Puts the calling thread under a culture until disposed.</summary>
public sealed class Culture : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public Culture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
