/// <summary>How a customer came to town. Only those who walked in count against the town's cap.</summary>
public enum ePersonComeFrom
{
    Normal,
    Ship,
}
