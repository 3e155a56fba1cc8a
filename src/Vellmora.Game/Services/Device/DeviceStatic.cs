/// <summary>What layouts ask about notched screens. The game makes no allowance for a notch on any device.</summary>
public static class DeviceStatic
{
    public const string IPHONE = "iphone";
    public const string IPAD = "ipad";
    public const int IOS_SHAPED_SCREEN_DOWN_PIX = 100;
    public const int IOS_SHAPED_SCREEN_UP_PIX = 0;

    /// <summary>The device models without a notch.</summary>
    public static readonly IReadOnlyList<string> normalDevices =
    [
        .. Models(1, 1, 2),
        .. Models(2, 1),
        .. Models(3, 1, 3),
        .. Models(4, 1),
        .. Models(5, 1, 2, 3, 4),
        .. Models(6, 1, 2),
        .. Models(7, 1, 2),
        .. Models(8, 1, 2, 4),
        .. Models(9, 1, 2, 3, 4),
        .. Models(10, 1, 2, 4, 5),
        IPAD,
    ];

    public static bool IsIOSShapedScreen() => false;

    public static Vector3 GetUGUIIOSSHapedScreenPos(SceneObject uiObj)
    {
        ArgumentNullException.ThrowIfNull(uiObj);
        return Vector3.Zero;
    }

    public static void HandlerUGUIIOSShapedScreen(SceneObject uiObj) { }

    private static IEnumerable<string> Models(int generation, params int[] variants) =>
        variants.Select(variant => $"{IPHONE}{generation},{variant}");
}
