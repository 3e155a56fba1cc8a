using System.Diagnostics;
using System.Text.Json;
using CFramework;

namespace Vellmora.Desktop.Tests;

/// <summary>
/// Lives inside the real program and changes nothing there. It writes down the state in memory past all buffers, so
/// that after a kill it is known what the save should have held.
/// </summary>
public sealed class Witness : Component
{
    public const string FileVariable = "WITNESS_FILE";
    public const string Diamonds = "diamonds";
    public const string Town = "town";
    public const string Bakery = "Root/Logic/Bakery";
    public const string Commander = "Root/SignUp/Models(Clone)/Commander";
    public const string TutorialHand = "TutorialHand";
    public const string LinkNotice = "the address of a link that could not be opened: ";

    private readonly Subscriptions events = new();
    private StreamWriter file = null!;
    private bool isLeavingTown;

    protected override void OnCreate()
    {
        Owner.SurvivesSceneChange = true;
        file = new(Environment.GetEnvironmentVariable(FileVariable)!, append: true) { AutoFlush = true };

        // A save in the middle of a frame may hold a balance that is gone by its end.
        events
            .On(Events.OnCoinChange, _ => Note([], isLook: false))
            .On(Events.OnDiamondChange, _ => Note([], isLook: false))
            .On(Events.OnCurrentTownIdChange, _ => isLeavingTown = true);
    }

    protected override void OnLateUpdate()
    {
        if (Mgr.uiMgr?.IsInited() != true)
            return;
        isLeavingTown &= Mgr.uiMgr.Get<LoadingPanel>() is null;
        Note([.. Controls(), .. Buildings()], isLook: true);
    }

    private static IEnumerable<Target> Controls() =>
        from handler in Scene.FindAll<IPointerHandler>()
        where handler is UiButton { Interactable: true } or UIMultiClickButton
        let control = ((Component)handler).Owner
        let point = HeadlessHost.PointOf(control)
        where Canvas.ReceiverAt(point) == control
        select TargetAt(control.Path, point);

    // The commander only while he waits for the player's word, and the hand of a tutorial only where it is drawn.
    private static IEnumerable<Target> Buildings()
    {
        if (Camera.Main is not { } camera)
            yield break;
        if (BakeryReached(camera) is { } bakery)
            yield return bakery;
        if (Scene.Find<CommanderCom>() is { state: eArmyState.Wait } commander)
            yield return TargetAt(Commander, camera.WorldToScreen(commander.Owner.Position).XY());
        if (Mgr.uiMgr.Get<TutorialPanel>()?.m_go.Get<TutorialPanelCom>()?.HandGo is { IsActiveInScene: true } hand)
            yield return TargetAt(TutorialHand, Canvas.ToScreen(hand.Position));
    }

    // The middle of what takes the bakery's taps, while a tap there would reach it: no part of the interface, no
    // overlay of another building and nothing of the town may lie in front of it.
    private static Target? BakeryReached(Camera camera)
    {
        if (Scene.Find(Bakery)?.GetBelow<BoxCollider>() is not { } box)
            return null;
        var point = camera.WorldToScreen(box.Owner.ToWorld(box.Center)).XY();
        var reached =
            Canvas.GraphicAt(point) is not null ? null
            : GamePanelIconCom.TappableUnder(point) is { } overlaid ? overlaid
            : Casts.Ray(camera.RayThrough(point), Layer.Clickable | Layer.Ground)?.Collider.Owner;
        return reached?.Path.StartsWith(Bakery, StringComparison.Ordinal) == true ? TargetAt(Bakery, point) : null;
    }

    private static Target TargetAt(string path, Vector2 screenPoint)
    {
        var point = Canvas.FromScreen(screenPoint);
        return new(path, (int)point.X, (int)point.Y);
    }

    private static string Levels(TownInfo town) =>
        $"{town.unlocked} {town.personLv} "
        + string.Join(
            ' ',
            town.shops.Select(shop =>
                (shop.unlock, shop.lv, shop.produceSpeedLv, shop.sellEmployeeNum, shop.sellEmployeeLvs.Sum())
            )
        );

    private void Note(List<Target> targets, bool isLook) =>
        file.WriteLine(
            JsonSerializer.Serialize(new Sighting(Stopwatch.GetTimestamp(), Showing(), Progress(), targets, isLook))
        );

    private string Showing() =>
        isLeavingTown ? "closing curtain"
        : Mgr.uiMgr.Get<LoadingPanel>() is not null ? "loading"
        : Mgr.uiMgr.Get<CloudPanel>() is not null ? "opening curtain"
        : Mgr.uiMgr.Get<GamePanel>() is null ? "title"
        : Clock.Scale == 0 ? "video"
        : Mgr.uiMgr.Get<LinkPanel>() is { } link ? $"{LinkNotice}{link.m_panel.AddressTxt.Text}"
        : DialogPanels.AnyOpen ? "dialog"
        : "town";

    private Dictionary<string, string> Progress()
    {
        var player = SaveStatic.GetPlayerInfo();

        // The old town's coins are still shown as the curtain closes, but they are no longer the player's.
        var coins = isLeavingTown ? Const.NEW_TOWN_MONEY : SaveStatic.GetCoin();
        return new()
        {
            ["coins"] = $"{coins} in town {player.currentTownId}",
            [Town] = $"{player.currentTownId}",
            [Diamonds] = $"{player.diamond}",
            ["levels"] = string.Join('\n', player.towns.Select(Levels)),
            ["doubled income"] = player.stopDoubleRewardTime,
            [Const.MEDAL_ORDER_STR] = $"{player.hasScholar}",
            [Const.NOAD_ORDER_STR] = $"{SaveStatic.HasBoughtNoAd()}",
            [GiftPack0Order.ProductId] = $"{SaveStatic.HasBoughtGiftPack(GiftPack0Order.PackId)}",
            [GiftPack1Order.ProductId] = $"{SaveStatic.HasBoughtGiftPack(GiftPack1Order.PackId)}",
        };
    }
}
