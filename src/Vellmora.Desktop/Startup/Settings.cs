using Microsoft.Extensions.Configuration;

namespace Vellmora.Desktop;

/// <summary>The values of appsettings.json, each of which VELLMORA_NAME in the environment overrides.</summary>
public sealed class Settings
{
    private const string FileName = "appsettings.json";
    private const string Prefix = "VELLMORA_";
    private const string LanguageSetting = "LANGUAGE";

    private readonly IConfiguration values;

    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public Settings()
    {
        try
        {
            values = new ConfigurationBuilder()
                .SetBasePath(App.ResourceFolder)
                .AddJsonFile(FileName)
                .AddEnvironmentVariables(Prefix)
                .Build();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            var reason = ScreenTexts.Get(
                "SettingsUnreadable",
                FileName,
                FailureReason.Of(error, Path.Combine(App.ResourceFolder, FileName))
            );
            throw new StartupException($"{reason}\n{ScreenTexts.Get("Reinstall")}", error);
        }
    }

    /// <summary>The language that the setting LANGUAGE names, or else the system's.</summary>
    public string Language => Chosen(Read(LanguageSetting));

    /// <summary>The player's language, even where the settings cannot be read, so that the refusal says so in it.</summary>
    public static string PlayersLanguage()
    {
        try
        {
            return new Settings().Language;
        }
        catch (StartupException)
        {
            return Chosen(Environment.GetEnvironmentVariable(Prefix + LanguageSetting));
        }
    }

    public string? Read(string name) => values[name];

    private static string Chosen(string? setting) => setting is { Length: > 0 } ? setting : SystemLanguage.Current;
}
