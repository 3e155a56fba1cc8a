/// <summary>A developer's cheats: keys that set the coins, and quick taps in the settings that grant everything.</summary>
public sealed class TestMode : Component
{
    private const float QuickTapSec = 0.5f;
    private const int TapsForGrant = 5;
    private const int SmallFortune = 49900;

    /// <summary>Wipes the saved state at the start.</summary>
    public bool deleteAllData;

    private int multiClickNum;
    private float lastClickTime;

    protected override void OnStart()
    {
        Owner.SurvivesSceneChange = true;
        if (deleteAllData)
            Mgr.saveMgr.DeleteAllData();
    }

    protected override void OnUpdate()
    {
        if (Mgr.saveMgr?.IsInited() != true)
            return;
        if (Keyboard.WentUp(Key.B))
            Grant(powerOfTen: 9, diamonds: 1000);
        if (Keyboard.WentUp(Key.T))
            SaveStatic.SetCoin(SmallFortune);
        if (Keyboard.WentUp(Key.Q))
            AddCoins(powerOfTen: 18);
        if (Keyboard.WentUp(Key.W))
            AddCoins(powerOfTen: 30);
        if (Keyboard.WentUp(Key.C))
            SaveStatic.SetCoin(0);
        if (Pointer.WentDown && Mgr.uiMgr.Get<ConfigPanel>() is not null)
            CountTap();
    }

    private static void AddCoins(int powerOfTen) =>
        SaveStatic.SetCoin(SaveStatic.GetCoin() + BigInteger.Pow(10, powerOfTen));

    private static void Grant(int powerOfTen, long diamonds)
    {
        AddCoins(powerOfTen);
        SaveStatic.AddDiamond(diamonds);
    }

    private void CountTap()
    {
        if (Clock.Time - lastClickTime < QuickTapSec && ++multiClickNum == TapsForGrant)
        {
            multiClickNum = 0;
            Grant(powerOfTen: 25, diamonds: 10000);
            SaveStatic.SetNoAD(true);
        }
        lastClickTime = Clock.Time;
    }
}
