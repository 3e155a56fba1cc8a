/// <summary>One currency's books: every gain needs a cause, and every reward that was announced has to arrive.</summary>
public sealed class Account(string currency)
{
    private const float LongestFlightSec = 3;

    private readonly List<(BigInteger Amount, float Due)> announced = [];
    private readonly List<BigInteger> gains = [];
    private int causes;

    public int Credited { get; private set; }

    public void Announce(BigInteger amount)
    {
        if (amount > 0)
            announced.Add((amount, Clock.RealTime + LongestFlightSec));
    }

    /// <summary>Allows one gain of any size in this frame, as a sale or a chest brings.</summary>
    public void AllowGain() => causes++;

    public void Change(BigInteger before, BigInteger after)
    {
        if (after > before)
            gains.Add(after - before);
    }

    /// <summary>Matches the frame's gains with their causes, and answers what is wrong, if anything.</summary>
    public string? Settle(bool isFinal)
    {
        foreach (var gain in gains)
        {
            if (announced.FindIndex(reward => reward.Amount == gain) is >= 0 and var index)
            {
                announced.RemoveAt(index);
                Credited++;
            }
            else if (--causes < 0)
                return $"{gain} {currency} were paid without a cause, or twice.";
        }
        gains.Clear();
        causes = 0;
        return announced is [var oldest, ..] && (isFinal || Clock.RealTime > oldest.Due)
            ? $"A reward of {oldest.Amount} {currency} was lost."
            : null;
    }
}
