/// <summary>
/// Taps signs that hang in front of a shop or over a building, and checks that the tap goes to the
/// sign's bearer. Stage puts a bearer at the bakery door and returns two functions, one for where
/// his sign is and one for whether he was answered. They are functions because TapSign moves the
/// camera first, which changes the sign's place on the screen, and because the answer exists only
/// after the tap.
/// </summary>
public class SignTests
{
    /// <summary>Who stands in front of the bakery, and the sign over him that is tapped.</summary>
    public static TheoryData<string> Bearers =>
        ["Thief", "ThiefFace", "Courier", "Commander", "Sentry", "SentryReward"];

    [Theory]
    [MemberData(nameof(Bearers))]
    public void A_tap_on_the_sign_over_someone_in_front_of_a_shop_is_for_him_and_not_the_shop(string bearer) =>
        Scenario.Play(
            Saves.Later(shops: 2),
            game =>
            {
                // A customer at the door could otherwise stand in the way of the tap.
                game.EmptyTown();
                game.Rig.Zoom(1);
                var (sign, isAnswered) = Stage(game, bearer, game.DoorOf(0).Position);

                TapSign(game, sign);
                game.Settle();

                Assert.True(isAnswered(), $"the tap on the sign over the {bearer} was not for him");
                // Checked apart from the answer, since one tap could reach both the bearer and the
                // shop behind him.
                Assert.Null(Mgr.uiMgr.Get<ShopInfoPanel>());
            }
        );

    [Fact]
    public void A_tap_on_the_coin_over_a_stall_or_the_news_over_the_hall_is_for_them() =>
        Scenario.Play(
            Saves.Later(shops: 2, coins: 1e6),
            game =>
            {
                var stall = game.Town.miniShops[0].Require<MiniShopCom>();
                var payouts = game.Record<Vector3>(Events.OnClickMiniShop);
                stall.ShowCoin();
                TapSign(game, InWorld(stall.coinSignGo));
                Assert.Single(payouts);

                var news = game.Town.unlockShopExclamationGo;
                // The coins are enough for the next shop, but the mark is only checked once a
                // second.
                game.RunUntil(() => news.IsActive, seconds: 2);
                TapSign(game, InWorld(news));
                game.Settle();
                // The result is not used: asking for the panel is itself the check.
                game.Panel<ShopUnlockPanel>();
            }
        );

    private static void TapSign(GameDriver game, Func<(Vector3 Point, Vector2 Screen)> sign)
    {
        // The sign is asked twice: its point in the town aims the camera, and its screen position
        // is read only after a step, when the camera has moved.
        game.LookAt(sign().Point);
        game.Step();
        game.Tap(sign().Screen);
    }

    /// <summary>Puts someone at a place, ready for a tap, and answers where his sign is and whether he was tapped.</summary>
    private static (Func<(Vector3 Point, Vector2 Screen)> Sign, Func<bool> IsAnswered) Stage(
        GameDriver game,
        string bearer,
        Vector3 place
    )
    {
        var town = game.Town;
        switch (bearer)
        {
            case "Thief" or "ThiefFace":
                var thief = town.CreateThief();
                // The step lets the new thief start before his place and state are overwritten.
                game.Step();
                StandStill(thief.Owner, place);
                (thief.canClick, thief.currentState) = (true, eThiefState.ColdDown);
                thief.ShowClickEff();
                if (bearer == "Thief")
                    return (InWorld(thief.thiefEff), OfferedBy(thief));
                // This event brings up his face on the HUD, which is then tapped instead of the
                // effect over him in the town.
                EvtDispatcher.Trigger(Events.OnThiefSuccess, thief);
                return (OnScreen(thief.Owner), OfferedBy(thief));

            case "Courier":
                town.CreateGoldDeliveryman();
                game.Step();
                var courier = Scene.Find<GoldDeliverymanCom>()!;
                StandStill(courier.Owner, place);
                (courier.arrived, courier.shineEff.IsActive) = (true, true);
                return (InWorld(courier.shineEff), OfferedBy(courier));

            case "Commander":
                town.ArmyComingIn();
                game.Step();
                var commander = Scene.Find<CommanderCom>()!;
                StandStill(commander.Owner, place);
                commander.StartWait();
                return (InWorld(commander.shineEff), () => Mgr.uiMgr.Get<SignupPanel>() is not null);

            // Takes both sentries, and also any name not listed above, which would be staged as a
            // plain Sentry.
            default:
                var sentry = town.clickSolider;
                StandStill(sentry.Owner, place);
                sentry.SetClickable(canClk: true, ready: bearer == "SentryReward");
                var sign = bearer == "SentryReward" ? sentry.readyEff! : sentry.clickEff!;
                return (InWorld(sign), () => Mgr.uiMgr.Get<SignupPanel>() is not null);
        }

        // The panel is the same for several people, so its callback's target tells whose offer it
        // is. With no panel open the target is null, which equals no offerer.
        static Func<bool> OfferedBy(Component offerer) =>
            () => Mgr.uiMgr.Get<RewardVideoGiftPanel>()?.quickCoinCb?.Target == offerer;
    }

    private static void StandStill(SceneObject walker, Vector3 place)
    {
        // An active agent could walk him away from the place or steer his position itself, so it
        // is switched off before he is moved.
        if (walker.Get<NavAgent>() is { } agent)
            agent.Enabled = false;
        walker.Position = place;
    }

    /// <summary>The middle of a sign in the town.</summary>
    private static Func<(Vector3, Vector2)> InWorld(SceneObject sign) =>
        () =>
        {
            // The collider's centre is in the sign's own space and must be turned into a town
            // position before the camera can project it. A sign without a BoxCollider cannot be
            // staged.
            var middle = sign.ToWorld(sign.Require<BoxCollider>().Center);
            return (middle, Camera.Main!.WorldToScreen(middle).XY());
        };

    /// <summary>The middle of the face that the HUD hangs over someone.</summary>
    private static Func<(Vector3, Vector2)> OnScreen(SceneObject bearer) =>
        () =>
        {
            // Single also fails when two faces hang over the same bearer. The camera is aimed at
            // the bearer, but the tap goes to the picture.
            var face = Scene.FindAll<GamePanelFaceItemCom>().Single(face => face.target == bearer);
            var picture = face.Owner.GetAllBelow<UiImage>().Single();
            return (bearer.Position, picture.Owner.Rect.ScreenArea.Center);
        };
}
