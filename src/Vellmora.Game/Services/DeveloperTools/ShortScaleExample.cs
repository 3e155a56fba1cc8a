using System.Globalization;

/// <summary>A live sample of the short-scale formatter: it shows the number that is typed into a field.</summary>
public sealed class ShortScaleExample : Component
{
    public UiTextField inputTarget = null!;
    public double inputValue;
    public UiText outputTarget = null!;

    protected override void OnUpdate()
    {
        inputValue = double.Parse(inputTarget.Text, CultureInfo.CurrentCulture);
        outputTarget.Text = ShortScaleString.parseDouble(inputValue, 1, startShortScale: 1000, useSymbol: true);
    }
}
