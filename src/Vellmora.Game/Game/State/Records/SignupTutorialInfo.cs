/// <summary>Whether the recruiting tutorial has been shown.</summary>
public sealed class SignupTutorialInfo : BaseSaveInfo
{
    public bool hasShownTutorial;
}
