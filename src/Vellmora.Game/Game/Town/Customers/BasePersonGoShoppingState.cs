/// <summary>Picks an open shop that the customer has not seen yet, or sends them home.</summary>
public sealed class BasePersonGoShoppingState(BasePersonCom person) : BaseState
{
    public override void Enter()
    {
        if (RandomUtils.FindInRandomOrder(person.GetGoingtoShops(), static shop => shop.IsOpen()) is { } nextShop)
            person.GotoShop(nextShop);
        else
            person.GotoDead();
    }

    public override void Execute() { }

    public override void Exit() { }
}
