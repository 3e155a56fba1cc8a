using System.Text.RegularExpressions;

/// <summary>Checks that what is on the screen now can be read and tapped, and could be with any amount in it.</summary>
public static partial class LayoutCheck
{
    private const float SmallestType = 22;
    private const float SmallestTarget = 64;
    private const float Tolerance = 0.05f;

    /// <summary>The widest of each form that an amount takes: plain, with a suffix and with a power of ten.</summary>
    private static readonly string[] LongestAmounts = ["444,444", "444.44Qd", "444.44e84"];

    public static void Run(GameDriver game, Findings found)
    {
        var earlier = Scene.FindAll<UiRect>().ToDictionary(rect => rect.Owner, rect => rect.Owner.Scale.X);
        game.Step();

        foreach (var label in Scene.FindAll<UiText>().Where(label => label.Text != "" && ScaleOf(label) > 0))
        {
            TextCheck.CheckLetters(NameOf(label), label.Text, found);
            CheckFit(label, ScaleOf(label), found);
            if (ShowsAnAmount(label))
                CheckLongestAmounts(label, ScaleOf(label), found);
        }
        foreach (var target in Scene.FindAll<UiPressable>().Concat<Component>(Scene.FindAll<UIMultiClickButton>()))
            CheckTarget(target, ScaleOf(target), found);

        // What pops up or pulses is judged at its own size.
        float ScaleOf(Component part) =>
            earlier.TryGetValue(part.Owner, out var scale) && scale == part.Owner.Scale.X ? Math.Abs(scale) : 1;
    }

    private static void CheckFit(UiText label, float scale, Findings found)
    {
        found.Expect(!label.Overflows, $"{NameOf(label)} overflows with \"{label.Text}\"");
        var size = label.ShownSize * scale;
        found.Expect(size >= SmallestType - Tolerance, $"{NameOf(label)} is shown at size {size:0.#}");
    }

    private static void CheckLongestAmounts(UiText label, float scale, Findings found)
    {
        var shown = label.Text;
        foreach (var amount in LongestAmounts)
        {
            label.Text = AnAmount().Replace(shown, amount);
            Canvas.LayOut();
            CheckFit(label, scale, found);
        }
        label.Text = shown;
        Canvas.LayOut();
    }

    private static void CheckTarget(Component target, float scale, Findings found)
    {
        var faces = target.Owner.GetAllBelow<UiGraphic>().Where(graphic => graphic.BlocksPointer);
        var side =
            scale * faces.Select(face => Math.Min(face.Owner.Rect.Width, face.Owner.Rect.Height)).Append(0).Max();
        found.Expect(scale == 0 || side >= SmallestTarget - Tolerance, $"{NameOf(target)} is only {side:0} across");
    }

    private static string NameOf(Component part) => part.Owner.Path.Replace("(Clone)", "");

    /// <summary>The seconds of an upgrade, such as "1.23s", only look like one.</summary>
    private static bool ShowsAnAmount(UiText label) =>
        AnAmount().IsMatch(label.Text) && label.Owner.GetAbove<ShopInfoUpgradeItemCom>()?.produceSecTxt != label;

    [GeneratedRegex(@"\d+,\d{3}|\d+\.\d\d(e\d+|[A-Za-z]{1,2})")]
    private static partial Regex AnAmount();
}
