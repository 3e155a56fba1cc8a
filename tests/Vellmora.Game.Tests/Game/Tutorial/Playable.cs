/// <summary>What must hold whenever a tutorial has ended, however it ended.</summary>
internal static class Playable
{
    public static bool HandIsOnScreen(GameDriver game) =>
        game.TutorialHand is not { } hand
        || DialogPanels.AnyOpen
        || Vector2.Clamp(hand, Vector2.Zero, Screen.Size) == hand;

    public static void Check(GameDriver game)
    {
        Assert.Null(game.Tutorial);
        DialogPanels.CloseAll();

        // A thief who happens to stand before a building would take the tap that is meant for it.
        Scene.Find<ThiefCom>()?.Owner.Destroy();
        game.Run(0.5);

        var hud = game.Panel<GamePanel>().m_panel;
        Assert.Equal(ScreenControlCom.Status.Release, Scene.Find<ScreenControlCom>()!.currentStatus);
        Assert.True(game.Panel<TopBarPanel>().m_go.IsActiveInScene);
        Opens<ConfigPanel>(game, () => game.Tap(hud.ConfigBtn.Owner));
        Opens<ShopInfoPanel>(game, () => game.TapWorld("Root/Logic/Bakery"));
        Opens<ShopUnlockPanel>(game, () => game.TapWorld("Root/Logic/TownHall"));

        Assert.True(game.Town.autoRun);
        game.RunUntil(() => game.Town.GetNormalBirthPersonNum() > 0, seconds: 10);
        Assert.All(Scene.FindAll<BasePersonCom>(), person => Assert.NotEqual(0, person.GetAgent().Speed));
    }

    private static void Opens<T>(GameDriver game, Action tap)
        where T : UIObject
    {
        tap();
        if (Mgr.uiMgr.Get<T>() is null)
        {
            // A thief or a courier who is passing takes the tap.
            DialogPanels.CloseAll();
            game.Run(2);
            tap();
        }
        game.RunUntil(() => Mgr.uiMgr.Get<T>() is not null, seconds: 1, typeof(T).Name);
        game.Press(Key.Escape);
        game.RunUntil(() => !DialogPanels.AnyOpen, seconds: 1);
    }
}
