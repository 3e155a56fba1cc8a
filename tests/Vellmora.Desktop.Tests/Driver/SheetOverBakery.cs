using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

/// <summary>
/// Lets a test have the store's sheet open over the town once it is up, with the bakery right under the sheet's
/// Cancel button, so that a click that went past the sheet would open the bakery.
/// </summary>
public sealed class SheetOverBakery : Component
{
    public const string Variable = "SHEET_OVER_BAKERY";
    public const string Ready = "The bakery lies under the Cancel button.";

    // The sheet pops up in a fifth of a second, and is then where the test will find it.
    private const float PopSeconds = 0.5f;

    private float? openedAt;

    public static void Arm()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not null)
            StartupHook.SendIn<SheetOverBakery>();
    }

    protected override void OnCreate() => Owner.SurvivesSceneChange = true;

    protected override void OnUpdate()
    {
        if (Scene.Find<S1_GameScene>() is not { inited: true } || IAPManager.Instance?.IsPurchaseFetched() != true)
            return;
        if (openedAt is null)
        {
            GamePayListenerCom.inst.Buy(new DiamondPayOrder("gem100", 100));
            openedAt = Clock.RealTime;
        }
        if (
            Clock.RealTime - openedAt < PopSeconds
            || Scene.Find($"{PurchaseSheet.Name}/Card/CancelBtn") is not { } cancel
        )
            return;

        var control = Scene.Find<ScreenControlCom>()!;
        var box = Scene.Find(Witness.Bakery)!.GetBelow<BoxCollider>()!;
        var bakery = box.Owner.ToWorld(box.Center);
        var ray = control.cam.RayThrough(HeadlessHost.PointOf(cancel));
        var under = ray.Origin + ray.Direction * ((bakery.Y - ray.Origin.Y) / ray.Direction.Y);
        control.MoveCamToPos(control.camRoot.Position + bakery - under, nowait: true);
        Log.Info(Ready);
        Owner.Destroy();
    }
}
