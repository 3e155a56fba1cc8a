/// <summary>How much of a bot's sitting is printed while it lasts.</summary>
public enum Telling
{
    Nothing,
    Milestones,
    Everything,
}
