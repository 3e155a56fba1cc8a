namespace Vellmora.LocalServices;

/// <summary>
/// Damage that the game itself has found in the save, told in words that the player is shown beside the save's name.
/// What SQLite finds is in its own terms, and only the log gets it.
/// </summary>
internal static class SaveDamage
{
    private const string IsTold = nameof(SaveDamage);

    /// <param name="finding">What is wrong with the save, in the player's words, to follow "is damaged:".</param>
    public static InvalidDataException Found(string finding) => new(finding) { Data = { [IsTold] = true } };

    /// <summary>The finding of damage that the player may be shown, if any.</summary>
    public static string? TellingOf(Exception error) => error.Data.Contains(IsTold) ? error.Message : null;
}
