/*
 * Checks how fitting components resize or rescale an element on a screen of 720 by 1280. The first
 * test shows one 200 by 100 element for each case, lets them settle together and compares scales
 * and sizes in the order of the cases. The second checks that an opening tween ends on the fitted
 * scale. ScaleWith supplies the design sizes that both tests calculate from.
 */
using static eUGUIRectTransformScaleMode;
using static Stage;

public class ScreenFitTests
{
    /// <summary>
    /// With doScale the scale is screen over design screen: 720 / 480 = 1.5 by width, 1280 / 640 =
    /// 2 by height. Without it the size grows in the ratio 400 to 100: a width of 720 gives a
    /// height of 180, and a height of 1280 gives a width of 5120.
    /// </summary>
    [Fact]
    public void Elements_designed_for_a_smaller_screen_are_fitted_to_this_one() =>
        Scenario.Run(game =>
        {
            (Component[] Fits, Vector2 Scale, Vector2 Size)[] cases =
            [
                ([ScaleWith(withWidth, doScale: true)], new(1.5f), new(200, 1280 / 1.5f)),
                ([ScaleWith(withHeight, doScale: true)], new(2), new(360, 100)),
                ([ScaleWith(both, doScale: true)], new(1), new(200, 100)),
                ([ScaleWith(withWidth, doScale: false)], new(1), new(720, 180)),
                ([ScaleWith(withHeight, doScale: false)], new(1), new(5120, 1280)),
                ([new UGUIWHScaleCom { mode = withHeight }], new(1), new(200, 1280)),
                ([new UGUIWHScaleCom { mode = withWidth }, new IOSShapedScreenFitCom()], new(1), new(720, -20)),
                ([new IOSShapedScreenFitCom()], new(1), new(200, 100)),
                ([new UGUICanvasScaleCom { pixWidth = 360, pixHeight = 320 }], new(2, 4), new(200, 100)),
            ];
            var elements = cases.Select(each => Show(Box("Element", 200, 100, each.Fits))).ToList();
            game.Run(0.5);

            Assert.Equal(
                cases.Select(each => (each.Scale, each.Size)),
                elements.Select(element => (element.LocalScale.XY(), element.Rect.Size))
            );
        });

    [Fact]
    public void A_fitted_view_tweens_in_to_its_fitted_scale() =>
        Scenario.Run(game =>
        {
            var view = Show(Box("View", 200, 100, ScaleWith(withWidth, doScale: true)));

            UIPanelTweenCtrl.PushTweenInHandler(view, [eUIEffect.TweenScaleIn], 1);
            game.Run(0.1);
            Assert.InRange(view.LocalScale.X, 0.1f, 0.5f);
            game.Run(1);
            // The tween must end on 720 / 480 = 1.5, not on a plain scale of 1.
            Assert.Equal(new Vector3(1.5f), view.LocalScale);
        });

    private static UGUIScaleWithCom ScaleWith(eUGUIRectTransformScaleMode mode, bool doScale) =>
        new()
        {
            mode = mode,
            doScale = doScale,
            fixRectAsFullFill = true,
            width = 400,
            height = 100,
            screenWidth = 480,
            screenHeight = 640,
        };
}
