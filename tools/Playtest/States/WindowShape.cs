/// <summary>A size of window in which the game has to look right.</summary>
public sealed record WindowShape(string Name, int Width, int Height)
{
    public static readonly WindowShape Portrait = new("portrait", 720, 1280);
    public static readonly WindowShape Wide = new("wide", 1600, 900);
    public static readonly WindowShape[] All = [Portrait, Wide];

    public void Apply(GameDriver game)
    {
        game.Resize(Width, Height);
        game.Step();
    }
}
