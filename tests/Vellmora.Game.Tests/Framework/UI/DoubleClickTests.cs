/*
 * Plays bursts of two or three quick clicks in a game run on a test device and checks what they
 * changed, at frame rates from 2 to 120. For the dialog cases, a method such as PackUnderBuy
 * arranges the scene once, notes the point to click, and returns a function that plays one burst
 * and answers null or a description of what went wrong. EachBurst calls that function for each gap
 * and click count in the same game, so a burst has to leave the scene as the next one expects it.
 * Burst itself turns gaps in milliseconds into whole frames.
 */
using Vellmora.LocalServices;

/// <summary>
/// A double or a triple click acts once where its first click opens or closes a dialog: nothing that lies beneath, or
/// that has just opened under the pointer, takes the clicks that follow. Where nothing changes under the pointer, each
/// click acts, so a double click on Upgrade raises two levels.
/// </summary>
public class DoubleClickTests
{
    /// <summary>
    /// The sheet's BuyBtn and CancelBtn are looked up under this path, and finding no CancelBtn
    /// there is how CancelSheet knows that it has nothing to close.
    /// </summary>
    private const string Sheet = $"{PurchaseSheet.Name}/Card";
    private const string Bakery = "Root/Logic/Bakery";

    // The tutorial locks Upgrade once the bakery has the level that it asks for.
    private const int TutorialLevel = 5;
    /// <summary>
    /// Three gaps and two counts make 6 bursts in one game, so Upgrade after the tutorial has to
    /// gain 3 × (2 + 3) = 15 levels in all.
    /// </summary>
    private static readonly int[] GapsMs = [50, 150, 250];
    private static readonly int[] Counts = [2, 3];

    /// <summary>
    /// Six cases at 2 and at 120 frames a second make 12 runs. A new name needs its own arm in the
    /// test's switch, because a name that matches no arm runs the bakery's upgrade case.
    /// </summary>
    public static readonly TheoryData<string, int> Dialogs = new MatrixTheoryData<string, int>(
        [
            "Buy on the purchase sheet over the Diamond Shop",
            "Cancel on the purchase sheet over the Diamond Shop",
            "the Diamond Shop's close over the HUD",
            "Cancel on the purchase sheet over the bakery",
            "a pack under the purchase sheet's Buy",
            "the bakery under its shop's upgrade",
        ],
        [2, 120]
    );

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void A_burst_of_clicks_acts_once_where_a_dialog_opens_or_closes(string on, int frameRate)
    {
        using var device = new Device { FrameRate = frameRate };
        device.Play(
            Saves.Later(shops: 2, coins: 1e9),
            game =>
            {
                game.WaitForStore();
                Func<int, int, string?> burst = on switch
                {
                    "Buy on the purchase sheet over the Diamond Shop" => SheetButton(game, "BuyBtn"),
                    "Cancel on the purchase sheet over the Diamond Shop" => SheetButton(game, "CancelBtn"),
                    "the Diamond Shop's close over the HUD" => ShopCloseOverTheHud(game),
                    "Cancel on the purchase sheet over the bakery" => CancelOverTheBakery(game),
                    "a pack under the purchase sheet's Buy" => PackUnderBuy(game),
                    _ => BakeryUnderUpgrade(game),
                };
                Assert.Empty(EachBurst(burst));
            }
        );
    }

    [Theory]
    [InlineData("after the tutorial", 2)]
    [InlineData("after the tutorial", 120)]
    [InlineData("in the tutorial", 15)]
    [InlineData("in the tutorial", 120)]
    public void Each_click_of_a_burst_on_upgrade_raises_a_level(string when, int frameRate)
    {
        using var device = new Device { FrameRate = frameRate };
        var inTutorial = when == "in the tutorial";
        device.Play(
            inTutorial ? null : Saves.Later(shops: 2, coins: 1e9),
            game =>
            {
                // The condition looks Upgrade up again at each call, since it yields null for as
                // long as the panel that holds it is not there.
                if (inTutorial)
                    game.PlayTutorial(until: () => IsPointedAt(game, Upgrade()));
                else
                    game.TapWorld(Bakery);
                game.Settle();
                var failures = EachBurst(
                    (clicks, gapMs) =>
                    {
                        // Levels carry over from one burst to the next, so each burst is judged by
                        // the difference and not by the level reached.
                        var before = SaveStatic.GetShopLv(0);
                        Burst(game, HeadlessHost.PointOf(Upgrade()!), clicks, gapMs);
                        game.Settle();
                        var raised = SaveStatic.GetShopLv(0) - before;
                        // Clicks beyond the tutorial's level must do nothing: from level 3, three
                        // clicks are to raise min(3, 5 - 3) = 2 levels.
                        var wanted = inTutorial ? Math.Min(clicks, TutorialLevel - before) : clicks;
                        return raised == wanted ? null : $"{raised} levels";
                    },
                    gaps: inTutorial ? [150] : GapsMs
                );
                Assert.Empty(failures);
                if (inTutorial)
                {
                    // The extra clicks must not derail the tutorial, which has to play on from
                    // here to its end.
                    game.PlayTutorial();
                    Assert.Null(game.Tutorial);
                }
            }
        );
    }

    [Theory]
    [InlineData(2)]
    [InlineData(120)]
    public void A_drag_that_begins_where_a_sheet_has_just_closed_still_pans_the_town(int frameRate)
    {
        using var device = new Device { FrameRate = frameRate };
        device.Play(
            Saves.Later(shops: 2),
            game =>
            {
                game.WaitForStore();
                GamePayListenerCom.inst.Buy(new DiamondPayOrder("gem100", 100));
                game.Settle();
                var close = HeadlessHost.PointOf(Scene.Find($"{Sheet}/CancelBtn")!);
                var camera = Scene.Find<ScreenControlCom>()!.camRoot;
                var input = game.World.Input;
                input.PointerMove(close);
                input.PointerDown(close);
                input.PointerUp(close);
                // The pause of 0.2 s falls within the gaps that the bursts use, so the next press
                // comes where a further click would have to be ignored. A drag from the same spot
                // must get through all the same.
                game.Run(0.2);
                // Read after the sheet has closed, so that only the drag counts towards the
                // distance.
                var before = camera.Position;
                input.PointerDown(close);
                for (var step = 1; step <= 10; step++)
                {
                    // Each move is measured from the starting point, so ten steps end 300 away,
                    // where the release follows. A frame after each move makes the drag arrive
                    // piece by piece.
                    input.PointerMove(close + new Vector2(0, -30 * step));
                    game.Step();
                }
                input.PointerUp(close + new Vector2(0, -300));
                game.Settle();

                Assert.Null(Scene.Find(PurchaseSheet.Name));
                Assert.True(Vector3.Distance(before, camera.Position) > 1, "The town did not move.");
            }
        );
    }

    // Answers what went wrong after a burst of clicks, or nothing.
    private static Func<int, int, string?> SheetButton(GameDriver game, string button)
    {
        game.Click(game.Hud.ShopBtn);
        return (clicks, gapMs) =>
        {
            // Looked up for each burst, because a purchase closes the shop and the panel opened
            // afterwards need not be the same object.
            var packs = game.Panel<DallorShopPanel>().m_panel.dallorItems;
            var before = SaveStatic.GetDiamond();
            game.Click(packs[1].buyBtn);
            // The amount has to be read before the burst, while the shop is still open, and the
            // label must hold a plain whole number or the parse throws.
            var diamonds = int.Parse(packs[1].diamondTxt.Text);
            Burst(game, HeadlessHost.PointOf(Scene.Find($"{Sheet}/{button}")!), clicks, gapMs);
            game.Settle();
            game.Settle();
            var bought = SaveStatic.GetDiamond() - before;
            // Taken before the clean-up below, which would hide a sheet that a stray click on a
            // pack had opened again.
            var outcome = Outcome(game, $"{bought} diamonds");
            CancelSheet(game);
            if (!game.IsOpen<DallorShopPanel>())
                game.Click(game.Hud.ShopBtn);
            // A purchase closes the shop; the shop stays open behind a cancelled one.
            var wanted = button == "BuyBtn" ? $"{diamonds} diamonds" : $"{nameof(DallorShopPanel)} 0 diamonds";
            return outcome == wanted ? null : outcome;
        };
    }

    private static Func<int, int, string?> ShopCloseOverTheHud(GameDriver game)
    {
        game.Click(game.Hud.ShopBtn);
        var close = HeadlessHost.PointOf(game.Panel<DallorShopPanel>().m_panel.CloseBtn.Owner);
        game.Click(game.Panel<DallorShopPanel>().m_panel.CloseBtn);
        // The case proves something only if a HUD button lies where the shop's close button was;
        // otherwise the later clicks would have nothing to hit.
        Assert.Contains(game.Hud.Owner.GetAllBelow<UiButton>(), button => Canvas.ReceiverAt(close) == button.Owner);
        return (clicks, gapMs) =>
        {
            game.Click(game.Hud.ShopBtn);
            Burst(game, close, clicks, gapMs);
            game.Settle();
            return NothingIsOpen(game);
        };
    }

    private static Func<int, int, string?> CancelOverTheBakery(GameDriver game)
    {
        GamePayListenerCom.inst.Buy(new DiamondPayOrder("gem100", 100));
        game.Settle();
        var cancel = HeadlessHost.PointOf(Scene.Find($"{Sheet}/CancelBtn")!);
        CancelSheet(game);
        // The sheet was opened once just to learn where Cancel is. With the bakery moved under
        // that point, a click that outlives the sheet would open the bakery's panel.
        game.PutUnder(cancel, Bakery);
        // A canvas graphic at this point would stand between the later clicks and the bakery.
        Assert.Null(Canvas.GraphicAt(cancel));
        return (clicks, gapMs) =>
        {
            GamePayListenerCom.inst.Buy(new DiamondPayOrder("gem100", 100));
            game.Settle();
            Burst(game, cancel, clicks, gapMs);
            game.Settle();
            return NothingIsOpen(game);
        };
    }

    // Answers what was open, and closes it.
    private static string? NothingIsOpen(GameDriver game)
    {
        // With nothing to add, the trimmed text is empty only if neither a DialogView nor the
        // sheet is found. It is read first, as the lines below close what it names.
        var outcome = Outcome(game, "");
        CancelSheet(game);
        foreach (var dialog in Scene.FindAll<DialogView>())
            game.Click(dialog.CloseBtn);
        return outcome == "" ? null : outcome;
    }

    private static Func<int, int, string?> PackUnderBuy(GameDriver game)
    {
        game.Click(game.Hud.ShopBtn);
        var packs = game.Panel<DallorShopPanel>().m_panel.dallorItems;
        game.Click(packs[1].buyBtn);
        var buy = HeadlessHost.PointOf(Scene.Find($"{Sheet}/BuyBtn")!);
        CancelSheet(game);
        // The burst starts on this pack: its first click opens the sheet, whose Buy then lies
        // under the pointer and must ignore the rest.
        Assert.Contains(packs, pack => Canvas.ReceiverAt(buy) == pack.buyBtn.Owner);
        return (clicks, gapMs) =>
        {
            var before = SaveStatic.GetDiamond();
            Burst(game, buy, clicks, gapMs);
            game.Settle();
            game.Settle();
            var outcome = Outcome(game, $"{SaveStatic.GetDiamond() - before} diamonds");
            CancelSheet(game);
            // Dialogs come first, then the sheet, then the change, so one click that opened the
            // sheet and bought nothing gives exactly this text.
            return outcome == $"{nameof(DallorShopPanel)} {PurchaseSheet.Name} 0 diamonds" ? null : outcome;
        };
    }

    private static Func<int, int, string?> BakeryUnderUpgrade(GameDriver game)
    {
        game.TapWorld(Bakery);
        game.Settle();
        var upgrade = HeadlessHost.PointOf(Upgrade()!);
        game.Click(game.Panel<ShopInfoPanel>().m_panel.CloseBtn);
        // The first click is to open the panel from the bakery, which brings Upgrade under the
        // pointer for the clicks that follow.
        game.PutUnder(upgrade, Bakery);
        return (clicks, gapMs) =>
        {
            var before = SaveStatic.GetShopLv(0);
            Burst(game, upgrade, clicks, gapMs);
            game.Settle();
            var outcome = Outcome(game, $"{SaveStatic.GetShopLv(0) - before} levels");
            game.Click(game.Panel<ShopInfoPanel>().m_panel.CloseBtn);
            return outcome == "ShopInfoPanel 0 levels" ? null : outcome;
        };
    }

    private static void CancelSheet(GameDriver game)
    {
        if (Scene.Find($"{Sheet}/CancelBtn") is { } cancel)
            game.Click(cancel.Require<UiButton>());
    }

    // What is open above the town, and what the clicks did.
    private static string Outcome(GameDriver game, string did) =>
        string.Join(
                ' ',
                [
                    .. Scene.FindAll<DialogView>().Select(dialog => dialog.Owner.Name).Order(),
                    .. Scene.Find(PurchaseSheet.Name) is null ? Array.Empty<string>() : [PurchaseSheet.Name],
                    did,
                ]
            )
            .Trim();

    /// <summary>
    /// Gathers failures instead of stopping at the first, so one run names each combination that
    /// went wrong. An exception inside a burst still ends the run.
    /// </summary>
    private static List<string> EachBurst(Func<int, int, string?> burst, int[]? gaps = null)
    {
        List<string> failures = [];
        foreach (var gapMs in gaps ?? GapsMs)
        foreach (var clicks in Counts)
        {
            if (burst(clicks, gapMs) is { } failure)
                failures.Add($"{clicks} clicks {gapMs} ms apart: {failure}");
        }
        return failures;
    }

    // As a mouse clicks, each press and release together and the next click a gap later; the window hands over at
    // each frame whatever came since the last.
    private static void Burst(GameDriver game, Vector2 point, int clicks, int gapMs)
    {
        var frame = 1.0 / game.FrameRate;
        var played = 0.0;
        game.World.Input.PointerMove(point);
        for (var click = 0; click < clicks; click++)
        {
            // Steps the frames that end by the time the click is due; 1e-9 absorbs the rounding of
            // the summed frames. At 120 frames a second a 50 ms gap takes 6 steps. At 2 a second,
            // three clicks 250 ms apart step once, before the third.
            for (var due = click * gapMs / 1000.0; played + frame <= due + 1e-9; played += frame)
                game.Step();
            game.World.Input.PointerDown(point);
            game.World.Input.PointerUp(point);
        }
        // Hands over what is still waiting. At 2 frames a second and 50 ms gaps, that is the whole
        // burst at once.
        game.Step();
    }

    private static SceneObject? Upgrade() => Mgr.uiMgr.Get<ShopInfoPanel>()?.GetUpgradeBtnTransform();

    /// <summary>
    /// False while the target is missing or hidden or no hand is shown; otherwise the hand must be
    /// less than 50 from the target's point.
    /// </summary>
    private static bool IsPointedAt(GameDriver game, SceneObject? target) =>
        target is { IsActiveInScene: true }
        && game.TutorialHand is { } hand
        && Vector2.Distance(hand, HeadlessHost.PointOf(target)) < 50;
}
