/// <summary>What led the player to install the game.</summary>
public enum eInstallRef
{
    None = -1,
    GP,
    AD,
}
