using Microsoft.Extensions.Configuration;

namespace Vellmora.Desktop;

/// <summary>The values of appsettings.json, each of which VELLMORA_NAME in the environment overrides.</summary>
public sealed class Settings
{
    private const string FileName = "appsettings.json";

    private readonly IConfiguration values;

    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public Settings()
    {
        try
        {
            values = new ConfigurationBuilder()
                .SetBasePath(App.ResourceFolder)
                .AddJsonFile(FileName)
                .AddEnvironmentVariables("VELLMORA_")
                .Build();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new StartupException($"{FileName} cannot be read: {error.GetBaseException().Message}", error);
        }
    }

    /// <summary>The language that the setting LANGUAGE names, or else the system's.</summary>
    public string Language => Read("LANGUAGE") is { Length: > 0 } chosen ? chosen : SystemLanguage.Current;

    public string? Read(string name) => values[name];
}
