namespace Vellmora.Engine;

/// <summary>Lets the keyboard write into the text on its object, from a click on it until a press elsewhere.</summary>
public sealed class UiTextField : Component, IPointerHandler
{
    public string Text
    {
        get => Owner.Require<UiText>().Text;
        set => Owner.Require<UiText>().Text = value;
    }

    public void OnUpdateSelected()
    {
        foreach (var character in Keyboard.Typed)
            Text = character == '\b' ? Text[..Math.Max(0, Text.Length - 1)] : Text + character;
    }
}
