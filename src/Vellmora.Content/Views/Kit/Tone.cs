namespace Vellmora.Content;

/// <summary>The colour of a control, which tells the player what it does.</summary>
public enum Tone
{
    /// <summary>Green: agrees, or spends coins.</summary>
    Confirm,

    /// <summary>Blue: plays a video.</summary>
    Video,

    /// <summary>Violet: spends diamonds.</summary>
    Diamond,

    /// <summary>Red: closes or declines.</summary>
    Danger,

    /// <summary>Gold: buys from the store, or collects.</summary>
    Gold,

    /// <summary>Wood: leads somewhere else.</summary>
    Plain,

    /// <summary>Grey: cannot be used.</summary>
    Off,
}

public static class Tones
{
    /// <summary>The tint that makes one of the kit's white sprites look like a button of this tone.</summary>
    public static Color Tint(this Tone tone) =>
        Color.Hex(
            tone switch
            {
                Tone.Confirm => "#62D64E",
                Tone.Video => "#45B2FA",
                Tone.Diamond => "#C273FA",
                Tone.Danger => "#F55D45",
                Tone.Gold => "#FFBF2E",
                Tone.Plain => "#B57C48",
                _ => "#B9B4AB",
            }
        );

    /// <summary>How the names of this tone's sprites begin.</summary>
    internal static string Hue(this Tone tone) =>
        tone switch
        {
            Tone.Confirm => "green",
            Tone.Video => "blue",
            Tone.Diamond => "violet",
            Tone.Danger => "red",
            Tone.Gold => "gold",
            Tone.Plain => "wood",
            _ => "grey",
        };
}
