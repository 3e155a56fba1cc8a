/// <summary>A customer who is looking round, and for how many seconds they have been.</summary>
public sealed class ShoppingPerson(BasePersonCom person)
{
    public readonly BasePersonCom person = person;
    public float sec;
}
