namespace CFramework;

/// <summary>What the player's record says of a tutorial.</summary>
public enum eTutorialState
{
    UnFinish,
    Finish,
}
