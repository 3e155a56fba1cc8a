using System.Security.Cryptography;
using System.Text;

/// <summary>The identifiers of the device.</summary>
public static class AppUtils
{
    private const string NetworkAddressFile = "/sys/class/net/wlan0/address";
    private const string UnknownNetworkAddress = "00000000000000000000000000000000";

    private static IAndroidBridge Android => App.Service<IAndroidBridge>();

    public static string GetAdId()
    {
        using var activity = Android.CurrentActivity();
        using var client = Android.Class("com.google.android.gms.ads.identifier.AdvertisingIdClient");
        using var info = client.Call<IAndroidObject>("getAdvertisingIdInfo", activity);
        if (info is null)
            return "DEFAULT";
        return info.Call<string>("getId") is { Length: > 0 } id ? id : "none";
    }

    /// <summary>The hash of the best identifier that the device will give.</summary>
    public static string generateDeviceUniqueIdentifier(bool oldBehavior)
    {
        using var activity = Android.CurrentActivity();
        var isRefused = !TryReadTelephonyId(activity, out var id);
        if (oldBehavior ? !isRefused && id == "" : isRefused)
            id = ReadAndroidId(activity);
        if (id == "")
            id = ReadNetworkAddress();
        if (id == "")
            id = Chance.NewGuid().ToString();
        return getMd5Hash(id);
    }

    public static string getMd5Hash(string input) =>
        input == "" ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    private static bool TryReadTelephonyId(IAndroidObject activity, out string id)
    {
        using var context = Android.Class("android.content.Context");
        using var telephony = activity.Call<IAndroidObject>(
            "getSystemService",
            context.Field<string>("TELEPHONY_SERVICE")
        );
        try
        {
            id = telephony?.Call<string>("getDeviceId") ?? "";
            return telephony is not null;
        }
        catch (Exception)
        {
            id = "";
            return false;
        }
    }

    private static string ReadAndroidId(IAndroidObject activity)
    {
        using var settings = Android.Class("android.provider.Settings$Secure");
        using var resolver = activity.Call<IAndroidObject>("getContentResolver");
        return settings.Call<string>("getString", resolver, settings.Field<string>("ANDROID_ID")) ?? "";
    }

    private static string ReadNetworkAddress()
    {
        try
        {
            return App.Service<IDevice>().ReadSystemFile(NetworkAddressFile)?.Replace(":", "") ?? "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return UnknownNetworkAddress;
        }
    }
}
