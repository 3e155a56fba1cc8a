/// <summary>Collects what the three callbacks of a load are told.</summary>
public sealed class Outcome<T>
{
    public List<float> Progress { get; } = [];
    public List<T> Results { get; } = [];
    public List<string> Errors { get; } = [];

    public Outcome<T> Awaited(GameDriver game)
    {
        LoopbackServer.Await(game, () => Results.Count + Errors.Count > 0);
        // Further steps give a surplus callback time to arrive, so that the later check for
        // exactly one result or error would catch it. Callers that joined the same load are told
        // by then too.
        game.Step(5);
        return this;
    }

    public void AssertFailed(string reason = "")
    {
        Assert.Empty(Results);
        Assert.Contains(reason, Assert.Single(Errors));
    }

    public T AssertSucceeded()
    {
        Assert.Empty(Errors);
        return Assert.Single(Results);
    }
}
