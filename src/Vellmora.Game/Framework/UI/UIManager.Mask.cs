/*
 * Keeps one dimming mask that all masked panels share. The list maskUIs records who asked for it,
 * in order, and the mask lies under the last of them; when the list empties, the mask is
 * destroyed. A closing dialog first calls WithdrawMask, while it is still listed, and leaves the
 * list later through CloseMask.
 */
namespace CFramework;

public sealed partial class UIManager
{
    private const string MaskImageName = "BG";
    private const float FirstMaskAlpha = 0.75f;
    private const float MovedMaskAlpha = 0.7f;
    private const float MaskFadeSec = 0.5f;

    private readonly List<UIObject> maskUIs = [];
    private SceneObject? mask;

    public void AddMask(UIObject uiObj)
    {
        PlaceBefore(CreateMask(uiObj.GetCurrentSortLayer() - 1), uiObj.m_go);
        maskUIs.Add(uiObj);
    }

    public void CloseMask(UIObject uiObj)
    {
        // A panel that never asked for a mask ends here, so callers need not check first.
        if (!maskUIs.Remove(uiObj))
            return;

        if (maskUIs.Count > 0)
        {
            MoveMaskUnder(maskUIs[^1]);
            return;
        }
        mask?.Destroy();
        mask = null;
    }

    /// <summary>The one shared mask, at a sorting order. It fades in when it is new.</summary>
    public SceneObject CreateMask(int layer)
    {
        if (!mask.Exists())
        {
            var image = FillingItsParent(MaskImageName).With(new UiImage { Color = Color.Clear });
            mask = AddToRoot(FillingItsParent("Mask").With(image), Layer.UI);
            FadeMask(FirstMaskAlpha, MaskFadeSec);
        }
        AddCanvas(mask, layer);
        return mask;
    }

    private static void PlaceBefore(SceneObject thing, SceneObject sibling)
    {
        // Moving it last first keeps the sibling's index true: from 0 and 2, the sibling drops to
        // 1, the thing takes 1 and the sibling returns to 2.
        thing.MoveToLast();
        thing.SiblingIndex = sibling.SiblingIndex;
    }

    /// <summary>Starts to uncover what lies below the topmost dialog, which is on its way out.</summary>
    private void WithdrawMask()
    {
        if (maskUIs.Count >= 2)
            MoveMaskUnder(maskUIs[^2]);
        else
            FadeMask(0, ANIM_SEC);
    }

    private void MoveMaskUnder(UIObject panel)
    {
        if (!mask.Exists())
            return;
        PlaceBefore(mask, panel.m_go);
        if (panel.m_go.Get<UiCanvas>() is { } canvas)
            AddCanvas(mask, canvas.SortingOrder - 1);
        FadeMask(MovedMaskAlpha, MaskFadeSec);
    }

    private void FadeMask(float alpha, float seconds)
    {
        if (!mask.Exists())
            return;
        var image = mask.Child<UiImage>(MaskImageName);
        // An earlier fade that still runs would compete for the same colour.
        Tween.KillAll(image);
        image.ColorTo(Color.Black.WithAlpha(alpha), seconds);
    }
}
