/// <summary>Shows a countdown in a text, and writes it anew only when the second changes.</summary>
public sealed class CountdownText(UiText label, string format = "{0}")
{
    private int? shownSecond;

    public void Show(float seconds)
    {
        var second = (int)Math.Max(0, seconds);
        if (second == shownSecond)
            return;
        shownSecond = second;
        label.Text = string.Format(format, TimeUtils.GetTimeStrExact(second));
    }
}
