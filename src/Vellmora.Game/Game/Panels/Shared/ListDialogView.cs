/// <summary>The view of a dialog with a scrolling list of rows.</summary>
public abstract class ListDialogView : DialogView
{
    /// <summary>
    /// Repeats the DrawRoot and ViewRoot steps that OnCreate also spells out, so a change in that
    /// nesting must be made in all three paths.
    /// </summary>
    protected const string Rows = "Root/Middle/DrawRoot/ViewRoot/Grid";
    protected const string Info = "Root/Middle/InfoContent";

    public UiScrollView DrawRootSRct = null!;
    public UiImage ViewRootImg = null!;
    public UiArrangement GridLygp = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        DrawRootSRct = Owner.Child<UiScrollView>("Root/Middle/DrawRoot");
        ViewRootImg = Image("Root/Middle/DrawRoot/ViewRoot");
        // The arrangement sits on the node that holds the rows.
        GridLygp = Owner.Child<UiArrangement>(Rows);
    }
}
