namespace Vellmora.LocalServices;

/// <summary>A desktop, as a device with none of a phone's services: whatever is asked of Android, nothing answers.</summary>
public sealed class DesktopDevice : IDevice, IAndroidBridge
{
    private static readonly Absent Nothing = new();

    public DevicePlatform Platform { get; set; } = DevicePlatform.Desktop;

    public float DotsPerInch { get; set; } = 96;

    public string? ReadSystemFile(string path) => throw new FileNotFoundException("Only a phone has this file.", path);

    public IAndroidObject CurrentActivity() => Nothing;

    public IAndroidObject Class(string name) => Nothing;

    public IAndroidObject Create(string className) => Nothing;

    private sealed class Absent : IAndroidObject
    {
        public T? Field<T>(string name)
            where T : class => null;

        public T? Call<T>(string method, params object?[] arguments)
            where T : class => null;

        public void Dispose() { }
    }
}
