/// <summary>
/// Works the town camera by drags, wheel and taps, and checks where it ends and which taps reach
/// the town. The first test goes from a free camera to one held by ControlCam and back again. The
/// second writes the perspective setting into the save before the game starts, then taps a shop.
/// </summary>
public class CameraTests
{
    [Fact]
    public void The_player_pans_within_the_limits_zooms_and_taps_unless_a_script_has_the_camera() =>
        Scenario.Play(
            Saves.Later(),
            game =>
            {
                var (rig, middle) = (game.Rig, Screen.Size / 2);
                // Eight drags are meant to overshoot, so the camera must stop at the limits; the
                // run afterwards gives it time to settle.
                for (var i = 0; i < 8; i++)
                    game.Drag(middle + new Vector2(0, 200), middle - new Vector2(0, 200));
                game.Run(4);
                Assert.Equal(SaveStatic.GetCurrentTownXmax(), rig.camRoot.Position.X, tolerance: 0.01);
                Assert.Equal(SaveStatic.GetCurrentTownZmax(), rig.camRoot.Position.Z, tolerance: 0.01);

                foreach (var (notches, size) in new[] { (3, rig.nearOrtoZoom), (-3, rig.farOrtoZoom) })
                {
                    // Twenty turns of three notches go past the end of the range, and the size
                    // must then equal the limit exactly.
                    for (var i = 0; i < 20; i++)
                        game.Wheel(middle, notches);
                    game.Run(1);
                    Assert.Equal(size, rig.cam.Size);
                }

                var taps = game.Record<Vector3>(Events.OnClickGround);
                var street = game.Town.routers.First(router => router.routerType == eRouterType.Cross).Position;
                game.Town.ControlCam(street, zoom: false);
                // The camera must have arrived before its target and size are noted, or its own
                // travel would look like a player's move.
                game.Run(4);
                var held = (rig.targetPos, rig.cam.Size);
                game.Drag(middle, middle + new Vector2(200, 0));
                game.Wheel(middle, 3);
                game.Tap(middle);
                game.Run(1);
                Assert.Equal((held, 0), ((rig.targetPos, rig.cam.Size), taps.Count));

                // Taps come back through canClick alone, while the script still holds the camera.
                // It looks at the street, so the middle of the screen hits the ground there.
                rig.canClick = true;
                game.Tap(middle);
                Assert.InRange(Vector3.Distance(street, Assert.Single(taps)), 0, 0.2);

                rig.ControlCam(false);
                game.Tap(game.Hud.ConfigBtn.Owner);
                game.Settle();
                // The script has let go, but the open settings panel covers the ground, so the
                // count of taps stays at one.
                game.Tap(middle);
                Assert.Single(taps);
            }
        );

    [Fact]
    public void A_shop_can_be_tapped_in_perspective_too() =>
        Scenario.Play(
            () =>
            {
                Saves.AfterTutorial();
                Mgr.saveMgr.Edit<SettingInfo>(settings => settings.perspective = true);
            },
            game =>
            {
                var rig = game.Rig;
                game.Run(4);
                Assert.Equal((false, 40, 40), (rig.cam.IsOrthographic, rig.cam.FieldOfView, rig.camRoot.Position.Y));

                rig.Zoom(-2);
                rig.Zoom(0.5f);
                Assert.Equal(new(0, 0, -10), rig.cam.Owner.LocalPosition);

                game.TapWorld("Root/Logic/Bakery");
                Assert.Equal(0, game.Panel<ShopInfoPanel>().model.GetId());
            }
        );
}
