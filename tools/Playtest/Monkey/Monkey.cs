/// <summary>A player with no sense and quick fingers. Most of its taps are aimed, so that it gets everywhere.</summary>
public sealed class Monkey
{
    private static readonly int[] FrameRates = [15, 15, 20, 30, 30, 60, 120];

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly Action[] repertoire;

    public Monkey(GameDriver game, Random dice)
    {
        (this.game, this.dice) = (game, dice);
        Sabotage = new(game, dice);
        (int Weight, Action Move)[] moves =
        [
            (60, () => game.Tap(SomeControl())),
            (16, DoubleTap),
            (5, TapTwoAtOnce),
            (10, () => game.Hold(SomeControl(), Between(0.2, 2.5))),
            (26, TapTheTown),
            (10, () => game.Tap(AnyPoint())),
            (8, () => game.Drag(dice.Next(2) == 0 ? SomeControl() : AnyPoint(), AnyPoint(), Between(0, 0.8))),
            (5, () => game.Wheel(AnyPoint(), dice.Next(-6, 7))),
            (8, () => game.Press(Key.Escape)),
            (10, () => game.Run(Between(0.5, 6))),
            (2, () => game.Resize(dice.Next(300, 2600), dice.Next(400, 1500))),
            (2, () => game.StayAway(CalendarJump(dice))),
            (1, () => game.Calendar.Now += CalendarJump(dice)),
            (2, ChangeFrameRate),
            (2, Sabotage.Meddle),
        ];
        repertoire = [.. moves.SelectMany(move => Enumerable.Repeat(move.Move, move.Weight))];
        ChangeFrameRate();
    }

    public Sabotage Sabotage { get; }

    public int Moves { get; private set; }

    /// <summary>From seconds to a month, and backwards one time in four.</summary>
    public static TimeSpan CalendarJump(Random dice) =>
        TimeSpan.FromSeconds(Math.Pow(10, dice.NextDouble() * 6.4) * (dice.Next(4) == 0 ? -1 : 1));

    public void Move()
    {
        Moves++;
        if (game.Ads.IsShowing && dice.Next(2) == 0)
            game.TryRunUntil(() => !game.Ads.IsShowing, seconds: 20);
        else if (game.TutorialHand is { } hand && dice.Next(3) > 0)
            game.Tap(hand);
        else
            AnyOf(repertoire)();

        if (dice.Next(3) > 0)
            game.Run(Between(0, 0.6));
    }

    /// <summary>Whether to find the way back to play before quitting, or to quit in the middle of things.</summary>
    public bool CalmsDown() => !game.World.WantsToQuit && (Moves == 0 || dice.Next(3) > 0);

    private static bool CanBeReached(Component control) =>
        Canvas.ReceiverAt(HeadlessHost.PointOf(control.Owner)) == control.Owner;

    private void ChangeFrameRate() => game.FrameRate = AnyOf(FrameRates);

    private void DoubleTap()
    {
        var point = SomeControl();
        var isWithinOneFrame = dice.Next(2) == 0;
        Click(point);
        game.Step(isWithinOneFrame ? 0 : dice.Next(1, 8));
        game.Tap(point);
    }

    private void TapTwoAtOnce()
    {
        Click(SomeControl());
        Click(SomeControl());
        game.Step();
    }

    private void Click(Vector2 point)
    {
        game.World.Input.PointerDown(point);
        game.World.Input.PointerUp(point);
    }

    // Each kind of thing gets the same chance, or the seven shops would crowd out the one thief.
    private void TapTheTown()
    {
        var kinds = Scene
            .FindAll<BoxCollider>()
            .Where(collider => collider.Owner.Layer == Layer.Clickable)
            .GroupBy(collider => collider.Owner.Get<BaseShopCom>()?.IsOpen().ToString() ?? collider.Owner.Name)
            .ToList();
        if (kinds.Count > 0 && Camera.Main is not null)
            game.TapWorld(AnyOf([.. AnyOf(kinds)]).Owner);
    }

    /// <summary>The point of a control that lies on top. The one that quits is mostly spared, or no stint would last.</summary>
    private Vector2 SomeControl()
    {
        var leave = dice.Next(12) == 0 ? null : Mgr.uiMgr.Get<QuitPanel>()?.m_go.Require<QuitPanelCom>().LeaveBtn;
        List<Component> controls = [.. Scene.FindAll<UiButton>(), .. Scene.FindAll<UIMultiClickButton>()];
        controls.RemoveAll(control => control == leave || !CanBeReached(control));
        return controls.Count == 0 ? AnyPoint() : HeadlessHost.PointOf(AnyOf(controls).Owner);
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private T AnyOf<T>(IReadOnlyList<T> things) => things[dice.Next(things.Count)];

    private double Between(double min, double max) => double.Lerp(min, max, dice.NextDouble());
}
