/// <summary>Every text of the tutorials and every place that their hand points at, in the order of play.</summary>
public static class TutorialStates
{
    private const double HoleClosingSec = 1;
    private const double OpeningShowSec = 10;

    public static Tour[] Tours => [FirstSteps, LaterLessons];

    /// <summary>
    /// The order matters, because each moment plays on from where the one before it rested. That is
    /// why text 17 stands between 3 and the customer hand.
    /// </summary>
    private static Tour FirstSteps =>
        Tour.From(
            save: null,
            [
                .. Says(1, 2, 3, 17),
                Points("customer"),
                .. Says(4, 5),
                Points("bakery"),
                Points("upgrade"),
                .. Says(6),
                Points("close-shop"),
                .. Says(7),
                Points("town-hall"),
                Points("traffic"),
                .. Says(8),
                Points("close-town-hall"),
                .. Says(9, 10),
            ]
        );

    private static Tour LaterLessons =>
        Tour.From(
            Saves.Later(coins: 1e6),
            [
                Starting(TutorialMgr.AddUnlockTownTutorial, Says(12)[0]),
                Points("towns"),
                .. Says(13),
                Starting(TutorialMgr.AddStockNotEnoughTutorial, Says(14)[0]),
                .. Says(15, 16),
                Starting(TutorialMgr.AddUnlockShopTutorial, Says(11)[0]),
                Points("town-hall-again"),
                Points("second-shop"),
                new("tutorial-hand-commander", MeetArmy),
                .. Says(18, 19, 20),
            ]
        );

    /// <summary>
    /// The number is padded only in the moment's name: text 4 gives "tutorial-text-04" but is
    /// looked up as "Tutorial4".
    /// </summary>
    private static GameMoment[] Says(params int[] texts) =>
        [.. texts.Select(text => new GameMoment($"tutorial-text-{text:00}", game => PlayToText(game, text)))];

    /// <summary>
    /// The target only names the moment. Which hand is reached depends on the place in the list.
    /// </summary>
    private static GameMoment Points(string target) => new($"tutorial-hand-{target}", PlayToNextHand);

    /// <summary>
    /// Keeps the name of the first moment but wraps its Enter, so that the new tutorial is added
    /// before the search for its first step begins.
    /// </summary>
    private static GameMoment Starting(Action tutorial, GameMoment first) =>
        first with
        {
            Enter = game =>
            {
                game.PlayTutorial();
                tutorial();
                first.Enter(game);
            },
        };

    private static void MeetArmy(GameDriver game)
    {
        game.PlayTutorial();
        game.Run(OpeningShowSec);
        DialogPanels.CloseAll();
        // The army is called in only if no commander is in the scene yet. The wait below then
        // holds the tutorial back until his shineEff is active.
        if (Scene.Find<CommanderCom>() is null)
            game.Town.ArmyComingIn();
        game.RunUntil(() => Scene.Find<CommanderCom>()!.shineEff.IsActive);
        TutorialMgr.AddSignupTutorial();
        PlayToNextHand(game);
    }

    private static void PlayToText(GameDriver game, int text) =>
        PlayTo(game, view => view.BottomInfoContainer.IsActive && view.InfoTxt.Text == Texts.Of($"Tutorial{text}"));

    private static void PlayToNextHand(GameDriver game)
    {
        var panel = game.Panel<TutorialPanel>();
        // A hand that is already showing must not count again. If the panel is at step 5 on entry,
        // only a hand at step 6 or later will do, so two hands in a row give two different
        // moments.
        var step = panel.StepIndex;
        PlayTo(game, view => panel.StepIndex > step && view.HandGo.IsActive);
    }

    private static void PlayTo(GameDriver game, Func<TutorialPanelCom, bool> isThere)
    {
        game.PlayTutorial(until: () => isThere(game.Tutorial!));
        // No tutorial left means that it ran out before the condition held, as happens when a
        // moment is listed too late.
        if (game.Tutorial is null)
            throw new InvalidOperationException("The tutorial ended before it came to this step.");
        game.Run(HoleClosingSec);
    }
}
