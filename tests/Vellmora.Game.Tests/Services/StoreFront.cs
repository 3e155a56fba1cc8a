/// <summary>Starts the store without a town, and stands in for the top bar that credits what is bought.</summary>
internal sealed class StoreFront
{
    public const float FlightSeconds = 1;

    private readonly GameDriver game;

    public StoreFront(GameDriver game, bool waitForStore = true)
    {
        this.game = game;
        Scene.Create("Pay").Add<GamePayListenerCom>();
        game.StartManagers();
        if (waitForStore)
            game.WaitForStore();
    }

    /// <summary>Does what the game scene's start does, and lets everything arrive.</summary>
    public StoreFront OpenTopBar()
    {
        EvtDispatcher.AddListener(
            Events.OnDiamondAnim,
            args => Routine.After(Wait.Seconds(FlightSeconds), ((PaidDiamonds)args[2]).Credit)
        );
        PaidDiamonds.AnnounceOwed();
        game.Run(FlightSeconds * 2);
        return this;
    }

    public void Buy(PayOrder order)
    {
        GamePayListenerCom.inst.Buy(order);
        game.ConfirmPurchase();
    }
}
