/*
 * Loads a town with its managers running and checks the places in its shops against the navigation
 * mesh and against each other. Places are grouped by the person who uses them, either a walking
 * round or a single spot. Faults are gathered as text over all the shops and reported together at
 * the end.
 */
using Vellmora.Content;

/// <summary>The layout of every shop's plot, as it lies in a town.</summary>
public sealed class ShopSiteTests
{
    [Fact]
    public void Every_place_in_a_shop_can_be_reached_and_no_two_people_are_given_the_same() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var load = Scene.Load("Town3");
            game.RunUntil(() => load.IsDone);
            game.Step();
            var (mesh, shops) = (NavSurface.Current!, Scene.Find<TownCom>()!.shops);
            Assert.Equal(7, shops.Count);

            List<string> faults = [];
            foreach (var shop in shops)
            {
                var door = shop.Owner.Child("Door").Position;
                List<SceneObject>[] rounds =
                [
                    .. shop.Owner.GetAllBelow<ShopMoveAnimCom>(true).Select(walk => walk.wayPoints),
                ];
                // A round belongs to one walker, so its points may lie close together; a fixed
                // place counts as a person of its own.
                List<SceneObject>[] byPerson =
                [
                    .. rounds,
                    .. OwnPlaces(shop).Select(place => new List<SceneObject> { place }),
                ];
                // Waiting places are tested for reach here, but they are not in byPerson and so
                // may be crowded.
                faults.AddRange(
                    from place in byPerson.SelectMany(places => places).Concat(shop.sellArea.waitPos)
                    where !mesh.Contains(place.Position) || !mesh.CanReach(door, place.Position)
                    select $"{place.Path} is out of reach"
                );
                // Comparing with later persons alone reports a pair once and never sets a person
                // against itself.
                faults.AddRange(
                    from person in byPerson.Index()
                    from mine in person.Item
                    from theirs in byPerson.Skip(person.Index + 1).SelectMany(places => places)
                    where Vector3.Distance(mine.Position, theirs.Position) <= 1
                    select $"{mine.Path} crowds {theirs.Path}"
                );
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    /// <summary>
    /// The sell area decides first, and the last level's stage is looked at for a pub. An unknown
    /// kind throws, so that its places cannot go unchecked.
    /// </summary>
    private static IEnumerable<SceneObject> OwnPlaces(BaseShopCom shop) =>
        (shop.sellArea, shop.splitLevelShops[^1]) switch
        {
            (QueueSellAreaCom area, _) => [.. area.queuePos, .. area.sellerPos],
            (ClothSellAreaCom area, _) => area.sellQueues.SelectMany(line => line.queuePos.Append(line.sellPos)),
            (_, PubSplitLevelShopCom stage) => [.. stage.tablePos, .. stage.servicePos, .. stage.waiterBirthPos],
            _ => throw new InvalidOperationException($"{shop.Owner.Name} sells in no known way."),
        };
}
