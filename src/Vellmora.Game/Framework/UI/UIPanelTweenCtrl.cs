namespace CFramework;

/// <summary>Tweens views in and out. It uses real time, so that panels move while the game stands still.</summary>
public static class UIPanelTweenCtrl
{
    private static Vector3 AboveScreen => new(0, Screen.Height, 0);
    private static Vector3 RightOfScreen => new(Screen.Width, 0, 0);

    public static void PushTweenInHandler(SceneObject go, List<eUIEffect> options, float sec)
    {
        if (options.Contains(eUIEffect.TweenAlphaIn))
            AnimObjAlpha(go, 0, 1, sec);
        if (options.Contains(eUIEffect.TweenHorizontalIn))
            AnimObjPos(go, RightOfScreen, Vector3.Zero, sec);
        if (options.Contains(eUIEffect.TweenVerticalIn))
            AnimObjPos(go, AboveScreen, RestingPlace(go), sec);
        if (options.Contains(eUIEffect.TweenScaleIn))
            AnimObjScale(go, Vector3.Zero, Vector3.One, sec, resize: true);
    }

    /// <summary>Starts the effects of going out, and answers whether there were any.</summary>
    public static bool PopTweenOutHandler(SceneObject go, List<eUIEffect>? options, float sec)
    {
        if (options is null || !options.Exists(effect => effect >= eUIEffect.TweenAlphaOut))
            return false;

        // The view may still be on its way in.
        Tween.KillAll(go);
        if (options.Contains(eUIEffect.TweenAlphaOut))
            AnimObjAlpha(go, 1, 0, sec);
        if (options.Contains(eUIEffect.TweenHorizontalOut))
            AnimObjPos(go, Vector3.Zero, -RightOfScreen, sec);
        if (options.Contains(eUIEffect.TweenVecticalOut))
            AnimObjPos(go, RestingPlace(go), AboveScreen, sec);
        if (options.Contains(eUIEffect.TweenScaleOut))
            AnimObjScale(go, Vector3.One, Vector3.Zero, sec, resize: false);
        return true;
    }

    /// <summary>Panels do not fade: the alpha effects are accepted and leave the view as it is.</summary>
    public static void AnimObjAlpha(SceneObject obj, float from, float to, float sec) { }

    /// <summary>Scales a view, holding its own screen fit back meanwhile; <paramref name="resize"/> lets it go again.</summary>
    public static void AnimObjScale(SceneObject obj, Vector3 from, Vector3 to, float sec, bool resize)
    {
        var fit = obj.Get<UGUIScaleWithCom>();
        if (fit is not null)
        {
            var position = obj.LocalPosition;
            fit.Resize();
            fit.Enabled = false;
            to = new Vector3(to.XY() * fit.GetScale().XY(), 1);
            obj.LocalPosition = position;
        }

        obj.LocalScale = from;
        var tween = obj.ScaleTo(to, sec).OnRealTime();
        if (resize && fit is not null)
            tween.Then(() => Refit(fit));
    }

    public static void AnimObjPos(SceneObject obj, Vector3 from, Vector3 to, float sec)
    {
        obj.LocalPosition = from;
        obj.MoveLocalTo(to, sec).OnRealTime();
    }

    private static void Refit(UGUIScaleWithCom fit)
    {
        fit.Enabled = true;
        fit.Resize();
    }

    private static Vector3 RestingPlace(SceneObject view)
    {
        var avoidsNotch =
            view.Get<UGUIScaleWithCom>()?.needIOSScreenFit == true
            || view.Get<UGUIWHScaleCom>()?.needIOSScreenFit == true;
        return avoidsNotch && DeviceStatic.IsIOSShapedScreen()
            ? new Vector3(0, DeviceStatic.GetUGUIIOSSHapedScreenPos(view).Y, 0)
            : Vector3.Zero;
    }
}
