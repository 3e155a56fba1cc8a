/// <summary>The player's coins and diamonds.</summary>
public sealed record Balance(BigInteger Coins, long Diamonds)
{
    /// <summary>
    /// Reads the save afresh each time; the record returned keeps its figures.
    /// </summary>
    public static Balance Now => new(SaveStatic.GetCoin(), SaveStatic.GetDiamond());

    public override string ToString() => $"{Coins} coins and {Diamonds} diamonds";
}
