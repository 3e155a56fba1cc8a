/*
 * Plays the opening of newly unlocked shops one after another, so that two shows do not fight over
 * the camera. OpenShop queues the shop and starts PlayShowsInTurn unless it is already running.
 * That coroutine empties the queue, including shops added meanwhile, and playingOpenShopAnim stays
 * true until it has done so. PlayOpenShopEff hides the game panel, takes the camera to the shop,
 * opens it and then gives both back.
 */
using System.Globalization;

// The show with which a newly unlocked shop opens.
public sealed partial class TownCom
{
    private const float ShowEffectSec = 2;

    private readonly Queue<BaseShopCom> shopsAwaitingShow = [];

    public bool playingOpenShopAnim { get; private set; }

    private void OpenShop(int id)
    {
        if (shops.Find(shop => shop.GetId() == id) is not { } shop)
            return;
        shopsAwaitingShow.Enqueue(shop);
        if (!playingOpenShopAnim)
            Run(PlayShowsInTurn());
    }

    private IEnumerable<Wait> PlayShowsInTurn()
    {
        playingOpenShopAnim = true;
        while (shopsAwaitingShow.TryDequeue(out var shop))
            yield return Wait.For(Run(PlayOpenShopEff(shop)));
        playingOpenShopAnim = false;
    }

    private IEnumerable<Wait> PlayOpenShopEff(BaseShopCom shop)
    {
        Mgr.uiMgr.Get<GamePanel>()?.Hide();
        ControlCam(shop.LookPoint, zoom: false);
        yield return Wait.RealSeconds(0.8f);

        Mgr.audioMgr.PlayNewBuildingSound();
        Mgr.effectMgr.CreateEffect("SmokeExplosionEff", shop.LookPoint, autoDestroy: true, ShowEffectSec);
        yield return Wait.RealSeconds(0.4f);

        // The shop opens 0.4 seconds after the smoke starts, while that effect still has most of
        // its 2 seconds to run.
        shop.SetOpen(true);
        Mgr.effectMgr.CreateEffect("CongratulationBlastEff", shop.LookPoint, autoDestroy: true, ShowEffectSec);
        Scene.Find<ScreenControlCom>()!.ControlCam(false);
        Mgr.uiMgr.Get<GamePanel>()?.Show();
        yield return Wait.RealSeconds(0.5f);

        // With 3 configured, shops 3 and up ask for a rating until the player has given one.
        var firstRatedShop = int.Parse(
            Mgr.remoteMgr.GetStringValue(RemoteConfigManager.SHOW_RATE_SHOP_ID),
            CultureInfo.InvariantCulture
        );
        if (!PlayerStatic.HasRateUs() && shop.GetId() >= firstRatedShop)
            Mgr.uiMgr.Add<RateusPanel>(playSound: true);
    }
}
