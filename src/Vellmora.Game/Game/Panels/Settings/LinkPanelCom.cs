/// <summary>The view of the <see cref="LinkPanel"/>: what went wrong, the address, and a button to close it.</summary>
public sealed class LinkPanelCom : DialogView
{
    public UiText InfoTxt = null!;
    public UiText AddressTxt = null!;
    public UiButton OkBtn = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        (InfoTxt, AddressTxt, OkBtn) = (
            Text("Root/Middle/InfoTxt"),
            Text("Root/Middle/Address/AddressTxt"),
            Button("Root/Middle/OkBtn")
        );
    }
}
