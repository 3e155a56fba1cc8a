/// <summary>The view of the <see cref="LinkPanel"/>: what went wrong, the address, and a button to close it.</summary>
/// <remarks>Its parts are wired where the dialog is declared.</remarks>
public sealed class LinkPanelCom : DialogView
{
    public UiText InfoTxt = null!;
    public UiText AddressTxt = null!;
    public UiButton OkBtn = null!;
}
