/// <summary>Where a town stands on the player's way.</summary>
public enum eTownUnlockState
{
    /// <summary>The current town.</summary>
    Using,

    /// <summary>The next town, which is for sale.</summary>
    Locked,

    /// <summary>A town after the next.</summary>
    CantBuy,

    /// <summary>An unlocked town other than the current one.</summary>
    HasBought,
}
