/*
 * Loads real town scenes and checks walking, the camera rig and tapping in them. Each test starts
 * the managers first and then calls Load, which waits for the scene and hands back its TownCom.
 * Walking is checked on the current navigation mesh, the rig by projecting a known ground point to
 * the screen, and tapping by casting rays along the camera's view.
 */
using Vellmora.Content;

/// <summary>The four town scenes and the camera rig, as the town's rules need them.</summary>
public sealed class TownSceneTests
{
    [Fact]
    public void Every_place_that_a_walker_is_sent_to_can_be_reached_in_every_town() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            for (var id = 0; id < TownTheme.All.Count; id++)
            {
                var town = Load(game, id);
                var mesh = NavSurface.Current!;
                var commander = town.armyGo.Child<CommanderCom>("Commander");
                // Gathers the destinations of thieves, stall customers, shop walkers, soldiers and
                // their commander, the gold and the ship's passengers.
                SceneObject[] places =
                [
                    .. town.routers.SelectMany(router => router.thiefStandingPoints.Append(router.Owner)),
                    .. town.miniShops.Select(stall => stall.Require<MiniShopCom>().viewPort),
                    .. town
                        .Owner.GetAllBelow<ShopMoveAnimCom>(includeInactive: true)
                        .SelectMany(round => round.wayPoints),
                    .. commander.team.Select(soldier => soldier.birthPoint),
                    commander.birthPoint,
                    commander.targetPoint,
                    town.gold.cargoPoint,
                    town.gold.birthPoint,
                    town.ship.personReleasePoint,
                ];

                // Lying on the mesh is not enough: a place on an island of its own would pass
                // that, so a path from one fixed point in the street is asked for too.
                var lost = places.Where(place =>
                    !mesh.Contains(place.Position) || !mesh.CanReach(new(-10, 0, -1), place.Position)
                );
                // Comparing with an empty text makes a failure list the lost places by path and
                // town.
                Assert.Equal("", string.Join(", ", lost.Select(place => $"{place.Path} in town {id}")));
                Assert.Equal(id + 1, town.miniShops.Count);
            }
        });

    [Fact]
    public void The_rig_keeps_its_focus_in_both_modes_and_the_ground_follows_a_drag() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            Load(game, 0);
            var control = AssetCatalog
                .Current.Require<SceneObject>("Prefab/CamRoot")
                .Copy()
                .Require<ScreenControlCom>();
            control.SetCameraClamp(-200, 0, -200, 200);
            var (bakery, middle, drag) = (StreetPlan.Plots[0], Screen.Size / 2, new Vector2(200, -150));
            // Coming back to the first mode tests the switch in both directions.
            foreach (var isOrthographic in new[] { true, false, true })
            {
                control.isOrthographic = isOrthographic;
                // The rig stands away from what it looks at, so the offset is taken off to bring
                // the bakery to the middle of the screen.
                control.MoveCamToPos(bakery - CameraBoom.ToFocus, nowait: true);
                game.Run(2);
                Assert.InRange(Vector2.Distance(middle, control.cam.WorldToScreen(bakery).XY()), 0, 1);

                game.Drag(middle, middle + drag, seconds: 2);
                game.Run(2);
                // The point that was under the finger at the start should end near where the
                // finger did, within 40 pixels.
                Assert.InRange(Vector2.Distance(middle + drag, control.cam.WorldToScreen(bakery).XY()), 0, 40);
            }
        });

    [Fact]
    public void Nothing_takes_the_taps_meant_for_the_hall_a_shop_a_stall_a_chest_or_the_sentry() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var town = Load(game, TownTheme.All.Count - 1);
            var camera = AssetCatalog.Current.Require<SceneObject>("Prefab/CamRoot").Copy().GetBelow<Camera>()!;
            town.chests[^1].Show(true);
            SceneObject[] targets =
            [
                town.Owner.Child("Logic/TownHall"),
                town.Owner.Child("SignUp/ClickableSolider"),
                .. town.shops.Select(shop => shop.Owner),
                .. town.miniShops,
                .. town.chests[^1].gos,
            ];

            foreach (var target in targets)
            {
                // Starts 100 units back from the target along the view, so anything in front of it
                // that can be clicked, or the ground, would be hit first.
                var ray = new Ray(target.Position - camera.Owner.Forward * 100, camera.Owner.Forward);
                Assert.Same(target, Casts.Ray(ray, Layer.Clickable | Layer.Ground)?.Collider.Owner);
            }
        });

    private static TownCom Load(GameDriver game, int id)
    {
        var load = Scene.Load($"Town{id}");
        game.RunUntil(() => load.IsDone);
        // One more step gives the new scene a frame before it is read.
        game.Step();
        return Scene.Find<TownCom>()!;
    }
}
