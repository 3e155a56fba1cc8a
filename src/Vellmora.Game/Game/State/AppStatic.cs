/// <summary>Flags that hold for the whole process.</summary>
public static class AppStatic
{
    public static bool hasAd;
    public static bool isFocusedGame;
}
