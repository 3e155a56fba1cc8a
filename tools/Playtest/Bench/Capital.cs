using Vellmora.Desktop;

/// <summary>The fourth town with all seven shops at their last stage, and a crowd that is held at a given size.</summary>
public sealed class Capital(GameDriver game)
{
    public const int BusyCrowd = 300;

    private const int SettlingFrameRate = 15;
    private const int ArrivalSeconds = 20;
    private const int SpreadingSeconds = 40;

    private int customers;

    public static Action Save => Saves.Later(town: 3, shops: 7, level: 200);

    public GameDriver Game => game;

    public static Figure[] Play(Func<Capital, Figure[]> measure)
    {
        using var device = new Device { FrameRate = 60, TextMetrics = () => Typeface.Shared };
        return device.Play(Save, game => measure(new(game)));
    }

    /// <summary>Lets customers come or go until there are so many, and then gives them time to spread over the town.</summary>
    public void Hold(int crowd)
    {
        (var frameRate, game.FrameRate, customers) = (game.FrameRate, SettlingFrameRate, crowd);
        game.RunUntil(() => game.Town.GetActivePersonNum() <= crowd, seconds: 900);
        for (var frame = 0; frame < SpreadingSeconds * SettlingFrameRate; frame++)
        {
            Admit(upTo: Math.Min(crowd, crowd * frame / (ArrivalSeconds * SettlingFrameRate)));
            game.Step();
        }
        game.FrameRate = frameRate;
    }

    /// <summary>Replaces those who have left, and plays a frame.</summary>
    public void Step()
    {
        Admit(upTo: customers);
        game.Step();
    }

    private void Admit(int upTo)
    {
        for (var town = game.Town; town.GetActivePersonNum() < upTo; )
            town.RandomAddPerson();
    }
}
