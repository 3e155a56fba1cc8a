/// <summary>Shakes an Android phone.</summary>
public static class VibationUtils
{
    public static void Vibrate(float sec)
    {
        // Other platforms return here, before the Android bridge is asked for.
        if (App.Service<IDevice>().Platform != DevicePlatform.Android)
            return;

        using var activity = App.Service<IAndroidBridge>().CurrentActivity();
        using var vibrator = activity.Call<IAndroidObject>(
            "getSystemService",
            activity.Field<string>("VIBRATOR_SERVICE")
        );
        // The call takes whole milliseconds, so 0.5 becomes 500 and anything under 0.001 becomes
        // 0.
        vibrator?.Call("vibrate", (long)(sec * 1000));
    }
}
