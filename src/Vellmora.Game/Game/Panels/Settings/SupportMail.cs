/// <summary>Opens a letter to support in the player's mail program.</summary>
public static class SupportMail
{
    public static void Write(string? subject = null)
    {
        var address = string.Join('@', Const.EMAIL.Split('@').Select(Uri.EscapeDataString));
        LinkPanel.Open($"mailto:{address}{(subject is null ? "" : $"?subject={Uri.EscapeDataString(subject)}")}");
    }
}
