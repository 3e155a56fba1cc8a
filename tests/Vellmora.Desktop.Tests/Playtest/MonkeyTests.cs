/*
 * Checks the tools that watch a random player: RewardBooks must tell rewards and balances that do
 * not add up, WayBack must throw when the game is stuck, and a session must repeat itself from its
 * seed. The planted faults share one game, so their order matters.
 */
using Vellmora.Harness;

public class MonkeyTests
{
    [Fact]
    public void The_books_and_the_way_back_notice_planted_faults() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                // The same 7 diamonds are sent twice: here they arrive and leave no fault, and
                // later, with the listener removed, they must be told as lost.
                Assert.Null(FaultAfter(() => EvtDispatcher.Trigger(Events.OnDiamondAnim, Vector3.Zero, 7)));
                Assert.Contains("without a cause", FaultAfter(() => SaveStatic.SetDiamond(100)));
                Assert.Contains("The balance is", FaultAfter(() => SaveStatic.SetCoin(-100_000)));
                game.ExpectError("its coins are -100000");

                // The debt is cleared before the next books open.
                SaveStatic.SetCoin(0);
                EvtDispatcher.RemoveListener(Events.OnDiamondAnim);
                Assert.Contains(
                    "was lost",
                    FaultAfter(() => EvtDispatcher.Trigger(Events.OnDiamondAnim, Vector3.Zero, 7))
                );

                Scene.Find<ScreenControlCom>()!.ControlCam(true);
                var stuck = Assert.Throws<InvalidOperationException>(() =>
                    WayBack.Take(game, new(game, new Random(1)))
                );
                Assert.Contains("the camera is held", stuck.Message);

                // New books for each deed keep one fault from showing up in the next. They are
                // added before the deed, and the game runs on before they are read, as a reward
                // may arrive late.
                string? FaultAfter(Action deed)
                {
                    var books = new RewardBooks();
                    books.Open(left: null);
                    game.World.Host.Services.Add(books);
                    deed();
                    game.Run(4);
                    return books.Fault;
                }
            }
        );

    [Fact]
    public void A_seed_gives_the_same_game_again()
    {
        // Both runs use seed 5 for one minute, so a differing summary means that something besides
        // the seed steered the play.
        Assert.Equal(Play(), Play());

        static string Play()
        {
            var session = new MonkeySession(seed: 5, minutes: 1);
            session.Play();
            return session.Summary;
        }
    }
}
