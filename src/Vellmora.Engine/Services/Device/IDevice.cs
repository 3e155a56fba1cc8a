namespace Vellmora.Engine.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    float DotsPerInch { get; }

    /// <summary>The first line of one of the system's files; null when it is empty.</summary>
    /// <exception cref="IOException">The device has no such file.</exception>
    string? ReadSystemFile(string path);
}

/// <summary>The families of device that the game tells apart.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}
