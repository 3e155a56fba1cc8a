using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>What stands in a town to be tapped or earned: the hall, the market stalls, the chests and the statues.</summary>
internal static class Attractions
{
    private const float FacingWest = 90;

    private static readonly (float X, float Z)[] Stalls =
    [
        (-38.8f, 6.8f),
        (-3.4f, 17.6f),
        (-3.4f, 29.5f),
        (-17, -10.5f),
    ];
    private static readonly (float X, float Z)[] Chests =
    [
        (-23.2f, 21),
        (-73.8f, 31),
        (-31.5f, -27),
        (-15.5f, -20),
        (-73.8f, -4),
        (-2.8f, 37.2f),
    ];
    private static readonly Vector3 Founder = new(-16.5f, 0, 18.2f);
    private static readonly Vector3 Shoes = new(-9.6f, 0, 20.5f);

    public static void AddHall(SceneObject logic, TownCom town, TownTheme theme)
    {
        var hall = logic.Adopt(
            new SceneObject("TownHall")
                .Standing(StreetPlan.Hall)
                .Tappable(TownHallModel.Width, 10, TownHallModel.Depth + TownHallModel.TowerSide)
        );
        hall.With(TownHallModel.Create(theme).ToScenery("Model"))
            .With(
                new TownHallCom(),
                new Footprint().Box(0, 0, TownHallModel.Width + 0.3f, TownHallModel.Depth).Box(0, -4.6f, 4.6f, 4.6f)
            );

        town.unlockShopExclamationGo = hall.Adopt(
            Markers.Exclamation().Standing(new Vector3(-4.6f, 9.2f, -0.5f)).SwitchedOff()
        );
    }

    /// <summary>Each town opens one more stall than the last; a cart stands on the pitch of each that it does not.</summary>
    public static List<SceneObject> AddStalls(SceneObject root, Landscape land, int townId)
    {
        foreach (var (x, z) in Stalls[(townId + 1)..])
            land.Build(land.Stock.Cart, x, z, 70);
        var (group, coin) = (root.Adopt(new("MiniShops")), Markers.Coin());
        return [.. Stalls[..(townId + 1)].Select((_, i) => group.Adopt(Stall(land, i, coin.CopyAsTemplate())))];
    }

    public static List<SceneObject> AddChests(SceneObject root, Landscape land)
    {
        // The rule shows a chest half as large again.
        var look = ChestModel.Create();
        look.LocalScale = new(0.75f);
        var model = new SceneObject("Chest").With(look).Tappable(2, 1.8f, 1.8f).With(new ChestCom()).SwitchedOff();
        var group = root.Adopt(new("Chests"));
        foreach (var (x, z) in Chests)
        {
            land.Watch(StreetPlan.Around(x, z, 3, 3));
            land.Obstacles.Disc(x, z, 1);
            group.With(model.CopyAsTemplate().Standing(x, z, 30));
        }
        return [.. group.Children];
    }

    public static void AddStatues(SceneObject root, TownCom town, Landscape land)
    {
        var group = root.Adopt(new("Statues"));
        town.normalStatue = group.Adopt(Statues.StoneFounder(land.Theme).ToScenery("Normal").Standing(Founder));
        town.goldStatue = group.Adopt(
            Statues.GoldFounder(land.Theme).ToScenery("Gold").Standing(Founder).SwitchedOff()
        );
        town.goldShoesStatue = group.Adopt(
            Statues.GoldShoes(land.Theme).ToScenery("GoldShoes").Standing(Shoes).SwitchedOff()
        );

        land.Put(StreetFurniture.TiledRing(land.Theme, 3.9f), Founder.X, Founder.Z);

        // Low enough to vanish within the shoes' plinth once that is there.
        land.Build(Plants.FlowerBed(land.Theme, 3, 3).Scaled(0.9f, 0.8f, 0.9f), Shoes.X, Shoes.Z);
        land.Build(
            Box(4.4f, 0.08f, 4.4f, land.Theme.GroundDark)
                + OnWalls(4.4f, 4.4f, side => Box(side + 0.3f, 0.25f, 0.3f, land.Theme.Stonework.Lighter()))
                + Plants.Flowers(land.Theme).At(1.8f, 0, 1.8f).Around(4),
            Founder.X,
            Founder.Z
        );
    }

    private static SceneObject Stall(Landscape land, int index, SceneObject coin)
    {
        var (x, z) = Stalls[index];
        land.Claim(StreetPlan.Around(x, z, 4, 4.5f));
        var stall = new SceneObject($"MiniShop{index}")
            .Standing(x, z, FacingWest)
            .Tappable(4, 6, 3.4f)
            .With(MarketStall.Create(land.Theme, index));
        return stall.With(
            new Footprint().Box(0, 0, 3.4f, 3).Ground(0, -3, 2, 3),
            new MiniShopCom
            {
                coinSignGo = stall.Adopt(coin.Standing(new Vector3(0, 4.4f, 0)).SwitchedOff()),
                viewPort = stall.AddPoint("ViewPort", new(0, 0, -2.4f)),
            }
        );
    }
}
