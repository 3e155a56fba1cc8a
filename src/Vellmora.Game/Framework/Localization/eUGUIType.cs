/// <summary>What a <see cref="UGUILocalzitionCom"/> fills in.</summary>
public enum eUGUIType
{
    Text,
    Image,
}
