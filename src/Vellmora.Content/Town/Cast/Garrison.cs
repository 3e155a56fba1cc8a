using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The recruiting post by the river gate, with its sentry and the army that musters before it.</summary>
internal static class Garrison
{
    private const int Soldiers = 4;
    private const float FileSpacing = 1.45f;
    private const float FacingSquare = 250;

    private static readonly Vector3 Post = new(-6.2f, 0, 10.6f);
    private static readonly Vector3 Sentry = new(-9.2f, 0, 11.6f);
    private static readonly Vector3 Muster = new(-15.2f, 0, 10.4f);

    public static void AddTo(SceneObject root, TownCom town, Landscape land)
    {
        land.Build(Tent(land.Theme), Post.X, Post.Z, 90);
        var group = town.signupGo = root.Adopt(new("SignUp"));
        town.armyBirthPos = group.AddPoint("ArmyGate", StreetPlan.RiverGate);
        town.clickSolider = AddSentry(group);
        town.armyGo = group.Adopt(new SceneObject("Models").SwitchedOff());

        var commander = town.armyGo.Adopt(People.Person(Costumes.Commander, "Commander").Tappable(2.8f, 4, 2.8f));
        commander.With(
            new NavAgent(),
            new CommanderCom
            {
                anim = commander.Require<Animator>(),
                shineEff = commander.Adopt(Markers.Shine(height: 4).SwitchedOff()),
                birthPoint = group.AddPoint("Muster", Muster, FacingSquare),
                targetPoint = town.armyBirthPos,
                clickSolider = town.clickSolider,
                team = [.. Enumerable.Range(0, Soldiers).Select(file => AddSoldier(town, file))],
            }
        );
    }

    private static ClickableSoliderCom AddSentry(SceneObject group)
    {
        var sentry = group.Adopt(
            People
                .Person(Costumes.Soldier, "ClickableSolider")
                .Tappable(2.6f, 4, 2.6f)
                .Standing(Sentry, Placing.TowardCamera)
        );
        sentry.Add(new Footprint().Disc(0, 0, 0.4f));
        return sentry.Add(
            new ClickableSoliderCom
            {
                clickEff = sentry.Adopt(Markers.Shine().SwitchedOff()),
                readyEff = sentry.Adopt(Markers.Coin().Standing(new Vector3(0, 5.9f, 0)).SwitchedOff()),
            }
        );
    }

    private static SoliderCom AddSoldier(TownCom town, int file)
    {
        // The first to arrive takes the furthest place, so that nobody has to push past a comrade.
        var place = Muster + new Vector3(2.7f, 0, ((Soldiers - 1) / 2f - file) * FileSpacing);
        var soldier = town.armyGo.Adopt(
            People.Person(Costumes.Soldier, $"Soldier{file}").With(new NavAgent()).SwitchedOff()
        );
        return soldier.Add(
            new SoliderCom
            {
                birthPoint = town.signupGo.AddPoint($"Place{file}", place, FacingSquare),
                targetPoint = town.armyBirthPos,
            }
        );
    }

    private static Shape Tent(TownTheme theme) =>
        Join(
            Many(10, i => Panel(i % 2 == 0 ? Linen : theme.Banner).TurnY(i * 36)),
            Cutout(Ink, (-0.6f, 0), (0.6f, 0), (0, 1.8f)).TurnX(3).At(0, 0, -1.84f),
            Props.Flag(Red, 1.8f).Up(3.2f),
            (
                Box(1.5f, 0.14f, 0.14f, Timber).Up(1.1f)
                + Box(0.14f, 1.3f, 0.14f, Timber).Repeat(2, x: 1.5f)
                + Gear.Spear().Up(0.7f).TurnX(8).Repeat(3, x: 0.42f)
            ).At(2.5f, 0, -0.9f)
        );

    private static Shape Panel(Color cloth) =>
        Sheet(cloth, new(-0.6f, 0, -1.8f), new(0.6f, 0, -1.8f), new(0.55f, 1.9f, -1.7f), new(-0.55f, 1.9f, -1.7f))
        + Sheet(cloth, new(-0.65f, 1.85f, -2), new(0.65f, 1.85f, -2), new(0, 3.4f, 0));
}
