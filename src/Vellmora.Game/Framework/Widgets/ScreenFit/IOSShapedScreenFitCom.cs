/// <summary>Shortens and lowers a rectangle to clear a notch, once it has been fitted to the screen.</summary>
public sealed class IOSShapedScreenFitCom : Component
{
    private const float Shortening = 120;
    private const float Lowering = 40;

    private UGUIScaleWithCom? scaleWithCom;
    private UGUIWHScaleCom? whScaleCom;
    private UiRect? rectTransform;
    private bool isInited;

    /// <summary>
    /// Either component may be missing: a null one compares as not true, and with neither present
    /// the rectangle is left alone.
    /// </summary>
    private bool IsFitted => scaleWithCom?.resized == true || whScaleCom?.resized == true;

    protected override void OnStart()
    {
        scaleWithCom = Owner.Get<UGUIScaleWithCom>();
        whScaleCom = Owner.Get<UGUIWHScaleCom>();
        rectTransform = Owner.Get<UiRect>();
    }

    protected override void OnUpdate()
    {
        // Waits for a fit, since one that ran later could set the height afresh and undo the
        // shortening. Once done, isInited keeps the subtractions below from repeating every frame.
        if (isInited || rectTransform is null || !IsFitted)
            return;

        rectTransform.Height -= Shortening;
        Owner.LocalPosition -= Vector3.UnitY * Lowering;
        Log.Info("OK!");
        isInited = true;
    }
}
