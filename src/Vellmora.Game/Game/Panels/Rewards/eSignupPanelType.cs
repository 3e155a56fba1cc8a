/// <summary>The page that the recruiting dialog shows.</summary>
public enum eSignupPanelType
{
    Wait,
    Get,
    Ask,
}
