/// <summary>A manager that knows what keeps it from getting ready, for when start-up gives up waiting for it.</summary>
public interface IExplainsWait
{
    /// <summary>In the player's words, with what to do about it; null when it knows of nothing.</summary>
    string? WhyNotReady();
}
