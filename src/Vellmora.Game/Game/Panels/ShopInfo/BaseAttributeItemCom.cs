/// <summary>A row that gives a name and a figure on a coloured ground.</summary>
public abstract class BaseAttributeItemCom : Component
{
    public UiText attributeNameTxt = null!;
    public UiText attributeValueTxt = null!;
    public UiImage bg = null!;

    public void SetAttributeName(string txt) => attributeNameTxt.Text = txt;

    public void SetAttributeValue(string txt) => attributeValueTxt.Text = txt;
}
