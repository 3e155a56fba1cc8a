/*
 * Builds the view with the coin and diamond counters, the drop-down list of profits and two hidden
 * icons in the middle of the screen. Balances places everything from three shared constants;
 * Counter makes the clickable pills and ProfitList the panel with its template row. The amounts
 * are siblings of the pills, not children, so both must be placed from the same constants to stay
 * aligned.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The two counters at the top of the screen, and the list of profits under the coins.
public static partial class Views
{
    // Low enough for the amounts that rise from the counters to fade out inside the window.
    private const float CounterY = -96;
    /// <summary>
    /// With widths of 212 and 204 the pills cover -208 to 4 and 44 to 248. The diamond icon sticks
    /// out 31 to the left of its pill, to 13, so little of the gap is left.
    /// </summary>
    private const float CoinCounterX = -102;
    private const float DiamondCounterX = 146;

    /// <summary>
    /// The plus sign is the cross sprite turned by 45 degrees.
    /// </summary>
    private static SceneObject Balances() =>
        View<TopBarPanelCom>(
            Group(
                "Top",
                Counter("CoinBtn", "icon_coin", 212).Anchored(Anchor.Top, CoinCounterX, CounterY),
                Counter("DiamondBtn", "icon_diamond", 204)
                    .With(
                        RoundFace("DiamondBtnIcon", Tone.Confirm, Icon("PlusImg", "kit_cross", 28).Turned(45), size: 46)
                            .Anchored(Anchor.Right, -18)
                    )
                    .Anchored(Anchor.Top, DiamondCounterX, CounterY),
                Caption("CoinTxt", size: 32, width: 146).Anchored(Anchor.Top, CoinCounterX + 18, CounterY + 2),
                Caption("DiamondTxt", size: 32, width: 108).Anchored(Anchor.Top, DiamondCounterX + 4, CounterY + 2),
                ProfitList().Anchored(Anchor.Top, 0, CounterY - 52)
            ),
            Group("Middle", Icon("CoinImg", "icon_coin").Hidden(), Icon("DiamondImg", "icon_diamond").Hidden())
        );

    private static SceneObject Counter(string name, string icon, float width) =>
        Pill(name, width, 66, Icon("IconImg", icon, 78).Anchored(Anchor.Left, 8, 2)).Clickable(depth: 0);

    /// <summary>
    /// The row is a hidden template, wired by the names of its children, and follows the heading in
    /// the stack.
    /// </summary>
    private static SceneObject ProfitList()
    {
        var heading = Label("TitleTxt", "TopBarPanelProfitTitle", 26, 400).Tinted(SoftInk);
        var row = Row(
                "ProfitItem",
                76,
                Icon("IconImg", "ic_bakery", 60).Anchored(Anchor.Left, 42, 2),
                Label("NameTxt", size: 26, width: 190).FlushLeft().Anchored(Anchor.Left, 80, 2),
                Label("ProfitTxt", size: 26, width: 180).FlushRight().Tinted(GainInk).Anchored(Anchor.Right, -16, 2)
            )
            .Sized(468, 76)
            .Wired(item => new TopBarPanelProfitItemCom
            {
                shopNameTxt = item.Child<UiText>("NameTxt"),
                profitTxt = item.Child<UiText>("ProfitTxt"),
                shopIconImg = item.Child<UiImage>("IconImg"),
            });
        // The plaque starts with no height and is fitted to its stack. Pivoted at the top inside a
        // group of no size, it grows downwards from that point as rows are added.
        var grid = Plaque("Grid", 512, 0, heading, row.Hidden())
            .With(new UiStack { Spacing = 6, Padding = new(0, 24) })
            .Pivoted(Anchor.Top)
            .Fitted();
        return Group("ProfitGo", grid).Sized(0, 0);
    }
}
