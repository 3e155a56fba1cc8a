namespace CFramework;

/// <summary>The callbacks that wait for one local file.</summary>
public class LocalReq(string path) : LoadCallbacks<object>
{
    public readonly string path = path;
}
