/// <summary>
/// Carries a customer through one shop visit as a small state machine of its own. Execute moves it
/// on by distance: to the door, to a random waiting place, and back to the door, where GoShopping
/// picks what comes next. The shopping step has no case there, since it ends with the OnFinishSell
/// event. A shop that is full or out of stock skips that step and goes straight to goingOut.
/// </summary>
public enum ePersonGoToShopState
{
    onTheWay,
    onTheFrontOfDoor,
    shopping,
    goingOut,
}

/// <summary>One visit to one shop: to its door, inside, through its sell area and out again.</summary>
public sealed class BasePersonGoToShopState(BasePersonCom person, BaseShopCom shop) : BaseState
{
    private const float ArriveDistance = 1.5f;

    private RouterCom shopRouter = null!;
    private Vector3 waitPos;

    public ePersonGoToShopState currentState { get; private set; }

    public override void Enter()
    {
        shopRouter = person.SearchRouterByShop(shop);
        person.MoveTo(shopRouter.Position);
        currentState = ePersonGoToShopState.onTheWay;
    }

    public override void Execute()
    {
        switch (currentState)
        {
            case ePersonGoToShopState.onTheWay when person.IsNear(shopRouter.Position, ArriveDistance):
                GoIntoShop();
                break;
            case ePersonGoToShopState.onTheFrontOfDoor when person.IsNear(waitPos, ArriveDistance):
                StartShopOrGoOut();
                break;
            case ePersonGoToShopState.goingOut when person.IsNear(shopRouter.Position, ArriveDistance):
                person.GoShopping();
                break;
        }
    }

    /// <summary>
    /// Also covers a customer taken away in the middle of shopping, whose listener would otherwise
    /// outlive the visit.
    /// </summary>
    public override void Exit() => EvtDispatcher.RemoveListener(Events.OnFinishSell, OnFinishSell);

    private void GoIntoShop()
    {
        currentState = ePersonGoToShopState.onTheFrontOfDoor;
        if (!shop.sellArea.Exists())
            throw new InvalidOperationException("This shop have no sellArea!");
        waitPos = shop.sellArea.GetRandomWaitPos();
        person.MoveTo(waitPos);
    }

    private void StartShopOrGoOut()
    {
        // Takes the shop off the customer's list of shops to visit, even if they are then turned
        // away; left there, GoShopping could choose it again.
        person.AddArrivedShop(shop);
        if (shop.sellArea.IsFull())
            TurnAway(Events.OnLeaveBecauseFullQueue);
        else if (shop.NoStockGoods())
            TurnAway(Events.OnLeaveBecauseNoGoods);
        else
            JoinSellArea();
    }

    private void JoinSellArea()
    {
        shop.sellArea.Join(person);

        // An area that could not take the customer has sent them on already, and this visit is over.
        if (person.GetCurrentState() != this)
            return;
        EvtDispatcher.AddListener(Events.OnFinishSell, OnFinishSell);
        currentState = ePersonGoToShopState.shopping;
    }

    private void TurnAway(Events reason)
    {
        // Goes first, so that listeners find the customer already on the way out.
        GoOut();
        EvtDispatcher.Trigger(reason, person);
    }

    private void GoOut()
    {
        currentState = ePersonGoToShopState.goingOut;
        person.MoveTo(shopRouter.Position);
    }

    private void OnFinishSell(object[] args)
    {
        // Sales to other customers raise the same event and are passed over; args[2] is the shop's
        // id and must match this visit.
        if (args[0] != person)
            return;
        if ((int)args[2] != shop.GetId())
            throw new InvalidOperationException($"Not right shop! sid:{args[2]} name:{person.Owner.Name}");
        GoOut();
        EvtDispatcher.RemoveListener(Events.OnFinishSell, OnFinishSell);
    }
}
