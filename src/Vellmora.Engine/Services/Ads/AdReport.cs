namespace Vellmora.Engine.Services;

/// <summary>One step in the life of a full-screen ad.</summary>
public sealed record AdReport(AdFormat Format, string UnitId, AdStep Step, AdError Error = AdError.None);

/// <summary>What can happen to a full-screen ad.</summary>
public enum AdStep
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardEarned,
    Hidden,
}

/// <summary>Why an ad could not be loaded or displayed.</summary>
public enum AdError
{
    None,
    NothingToShow,
    NotLoaded,
    AlreadyShowing,
    PlaybackFailed,
}
