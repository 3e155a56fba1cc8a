namespace Vellmora.Engine.Services;

/// <summary>Allows another attempt to reconnect only while both of its limits do.</summary>
public readonly record struct ReconnectPolicy(int MostAttempts, float MostSeconds)
{
    public bool Allows(int attemptsMade, float secondsSinceFirst) =>
        attemptsMade < MostAttempts && secondsSinceFirst <= MostSeconds;
}
