/// <summary>
/// Checks the tutorial overlay along two paths. The first test builds a script on a TutorialPanel
/// itself and reads the step index and the numbers in the mask's material; the second registers
/// tutorials with a TutorialManager, plays the gestures through the pointer and reads the saved
/// record. Both start things with Events.OnTutorial, whose argument is a bool for a step's filter
/// in the first and a tutorial's id in the second. The game moves on only by the frames that the
/// tests step, so the steps before an assertion belong to it.
/// </summary>
public class OverlayTests
{
    [Fact]
    public void The_hole_shrinks_onto_its_target_above_any_dialog_and_a_lost_target_ends_the_script() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                // Sixty openings and closings come first, so the sorting order checked below is
                // that of an overlay in a long session, not in a fresh game.
                for (var i = 0; i < 60; i++)
                {
                    Mgr.uiMgr.Add<QuitPanel>(playSound: false);
                    Mgr.uiMgr.Close<QuitPanel>(playSound: false, force: false);
                }
                var overlay = Mgr.uiMgr.Add<TutorialPanel>(playSound: false);
                var dialog = Mgr.uiMgr.Add<ShopUnlockPanel>(playSound: false);
                var script = new TutorialScript(overlay)
                    .PointAtControl(dialog.GetCloseBtnTransform, Events.OnTutorial, args => (bool)args[0])
                    .PointAtControl(dialog.GetCloseBtnTransform, Events.OnTutorial)
                    .Say("Tutorial1")
                    .PointAtControl(dialog.GetCloseBtnTransform, Events.OnTutorial);
                var endings = 0;
                overlay.ShowTutorial(script.Steps, () => endings++);
                overlay.Start();
                var mask = game.Tutorial!.MaskMaterial;
                Assert.Equal(2000, mask.GetFloat("_Silder"));

                // The first step's filter returns the argument itself, so false leaves the index
                // at 0 while thirty frames bring the hole from 2000 down to 200.
                EvtDispatcher.Trigger(Events.OnTutorial, false);
                game.Step(30);
                Assert.Equal((0, 200), (overlay.StepIndex, mask.GetFloat("_Silder")));
                Assert.Equal(new Vector4(dialog.GetCloseBtnTransform().Position, 0), mask.Values["_Center"]);
                Assert.True(overlay.m_go.Require<UiCanvas>().SortingOrder > Math.Max(100, dialog.currentSortLayer));

                // The first true passes the filter of step 0, and the second ends step 1, which
                // has none; that leads to index 2, the text.
                for (var i = 0; i < 2; i++)
                {
                    EvtDispatcher.Trigger(Events.OnTutorial, true);
                    game.Step(3);
                }
                game.Tap(new Vector2(5, Screen.Height / 2));
                game.Step(30);
                Assert.Equal((2, 0), (overlay.StepIndex, mask.GetFloat("_Silder")));

                game.FollowTutorialHand();
                // Closing the dialog takes away the button that the last step points at. The
                // counter tells one ending from none and from one for each frame.
                dialog.OnClickClose();
                game.Run(1);
                Assert.Equal(1, endings);
            }
        );

    [Fact]
    public void The_kit_ends_each_tutorial_by_its_own_gesture_and_records_it() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var manager = new TutorialManager(Mgr.saveMgr);
            // The record has a place for each tutorial in the order of adding: the gestures take 0
            // to 2 and the panel tutorial takes 3.
            foreach (var gesture in Enum.GetValues<eTutorialHandType>())
                manager.AddTutorial(new HandTutorial(gesture, Vector3.Zero, new(200, 0, 0), force: false));
            manager.AddTutorial(new PanelTutorial<QuitPanel>(_stopGame: true, _force: true));
            manager.Init();
            Assert.Equal([0, 0, 0, 0], Record());

            Start(1);
            game.Run(1);
            Assert.InRange(game.Panel<TutorialHandPanel>().GetHandPos().X, 50, 199);
            Pointer(down: true);
            Assert.Equal([0, 1, 0, 0], Record());
            Pointer(down: false);

            // These two are recorded at the release, whereas gesture 1 above is recorded as soon
            // as the pointer goes down.
            foreach (var id in (int[])[0, 2])
            {
                Start(id);
                Pointer(down: true);
                Assert.Equal(0, Record()[id]);
                Pointer(down: false);
                Assert.Equal(1, Record()[id]);
            }
            Start(0);
            Assert.Null(Mgr.uiMgr.Get<TutorialHandPanel>());

            // The second round shows that the panel tutorial, added with force, stops the clock
            // again although it is already recorded.
            for (var round = 0; round < 2; round++)
            {
                Start(3);
                Assert.Equal(0, Clock.Scale);
                Mgr.uiMgr.Close<QuitPanel>(playSound: false, force: false);
                game.Step(2);
                Assert.Equal((1, 1), (Clock.Scale, Record()[3]));
            }

            static List<int> Record() => Mgr.saveMgr.Load<PlayerRecordInfo>().tutorialRecord;

            // Each tutorial comes a moment after the last gesture, which would otherwise be the first click of a double
            // click on the new overlay.
            void Start(int id)
            {
                game.Run(Vellmora.Engine.Pointer.DoubleClickSeconds);
                EvtDispatcher.Trigger(Events.OnTutorial, id);
                game.Step(2);
            }

            void Pointer(bool down)
            {
                if (down)
                    game.World.Input.PointerDown(Screen.Size / 2);
                else
                    game.World.Input.PointerUp(Screen.Size / 2);
                game.Step(2);
            }
        });
}
