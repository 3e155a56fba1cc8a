/// <summary>How the interface is matched to the screen.</summary>
public enum eUIMatchType
{
    Dock,
    Default,
}
