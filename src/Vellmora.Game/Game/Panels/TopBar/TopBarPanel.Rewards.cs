// Rewards: a burst of icons flies to the counter, and then the amount is credited.
public sealed partial class TopBarPanel
{
    private const int IconCount = 15;
    private const float LaunchGapSec = 0.02f;
    private const float CreditDelaySec = 0.5f;
    private const float FlightLegSec = 0.5f;
    private const float GreatestTilt = 90;

    private static readonly Vector2 Scatter = new(150, 200);

    /// <summary>The credits that are still to be made. Whoever takes one from the list makes it.</summary>
    private readonly List<Action> rewardsInTheAir = [];

    public void CreateCoinEffect(Vector3 position, BigInteger amount)
    {
        Mgr.saveMgr.CoinsOnTheirWay += amount;
        FlyIn(position, m_panel.CoinPrefab, m_panel.IconImg, Credit);

        void Credit()
        {
            Mgr.saveMgr.CoinsOnTheirWay -= amount;
            SaveStatic.SetCoin(SaveStatic.GetCoin() + amount);
        }
    }

    public void CreateGemEffect(Vector3 position, int amount) =>
        FlyGemsIn(position, () => SaveStatic.AddDiamond(amount));

    private static void CreateCoinAnim(Vector3 position, SceneObject template, Vector3 target)
    {
        var parent = template.Parent!;
        var icon = template.ShowCopy();
        var start = parent.ToLocal(position);
        icon.LocalRotation = Turn.AboutZ(Chance.Between(-GreatestTilt, GreatestTilt));
        icon.LocalPosition = start;
        icon.MoveLocalTo(new(start.XY() + Scatter * Chance.InUnitDisc(), 0), FlightLegSec)
            .Then(() => icon.MoveLocalTo(parent.ToLocal(target), FlightLegSec).Then(icon.Destroy));
    }

    private void OnCoinAnim(object[] args) => CreateCoinEffect((Vector3)args[0], (BigInteger)args[1]);

    private void OnDiamondAnim(object[] args)
    {
        if (args is [Vector3 position, _, PaidDiamonds paid])
            FlyGemsIn(position, paid.Credit);
        else
            CreateGemEffect((Vector3)args[0], (int)args[1]);
    }

    private void FlyGemsIn(Vector3 position, Action credit) =>
        FlyIn(position, m_panel.DiamondPrefab, m_panel.DiamondIconImg, credit);

    private void FlyIn(Vector3 position, SceneObject template, UiImage counter, Action credit)
    {
        rewardsInTheAir.Add(credit);
        if (App.IsQuitting)
            LandAllRewards();
        else
            m_panel.Run(Flight());

        IEnumerable<Wait> Flight()
        {
            Mgr.audioMgr.PlayResourceSound();

            // Timed from the start, because a wait for each icon would last a whole frame on a slow machine.
            var start = Clock.RealTime;
            for (var launched = 1; launched <= IconCount; launched++)
            {
                while (Clock.RealTime - start < launched * LaunchGapSec)
                    yield return Wait.NextFrame;
                CreateCoinAnim(position, template, counter.Position);
            }

            yield return Wait.RealSeconds(CreditDelaySec);
            if (rewardsInTheAir.Remove(credit))
                credit();
        }
    }

    /// <summary>Credits and saves at once what would be lost with the bar or with the game.</summary>
    private void LandAllRewards()
    {
        if (rewardsInTheAir.Count == 0)
            return;
        List<Action> credits = [.. rewardsInTheAir];
        rewardsInTheAir.Clear();
        credits.ForEach(credit => credit());
        Mgr.saveMgr.AutoSave();
    }
}
