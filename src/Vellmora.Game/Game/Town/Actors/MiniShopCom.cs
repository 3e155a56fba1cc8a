public enum eMiniShopState
{
    CD,
    OnShow,
}

/// <summary>A market stall. It fills with coins for the player to tap, and lets a passing customer stop for a look.</summary>
public sealed class MiniShopCom : Component
{
    private const float VisitSec = 2;
    private const float ArriveDistance = 0.3f;

    private static readonly Vector3 PayoutOffset = new(0, 3, 0);

    public SceneObject coinSignGo = null!;
    public eMiniShopState currentState;
    public bool hasPerson;

    /// <summary>Where the visitor stands, and which way they face.</summary>
    public SceneObject viewPort = null!;

    private float lastClickTime;
    private float nextCDSec;
    private BasePersonCom? person;
    private float personArrivedTime = VisitSec;

    public bool isOpen => Owner.IsActive;

    public void IntoCD()
    {
        var forShops = (int)(SaveStatic.GetOpenShopNum() * 1.5f);
        (currentState, lastClickTime) = (eMiniShopState.CD, Clock.Time);
        nextCDSec = Chance.Between(forShops + 15, forShops + 35);
        coinSignGo.IsActive = false;
    }

    public void ShowCoin() => (currentState, coinSignGo.IsActive) = (eMiniShopState.OnShow, true);

    public void OnClick(Vector3 pos)
    {
        if (currentState != eMiniShopState.OnShow)
            return;
        IntoCD();
        EvtDispatcher.Trigger(Events.OnClickMiniShop, Position + PayoutOffset);
    }

    public void WaitForPerson(BasePersonCom person) => (this.person, hasPerson) = (person, true);

    protected override void OnStart() => IntoCD();

    protected override void OnUpdate()
    {
        if (Clock.Time - lastClickTime >= nextCDSec)
            ShowCoin();
        if (person is not null)
            Entertain(person);
    }

    private void Entertain(BasePersonCom visitor)
    {
        // One who passed an exit on the way here has left town, and would keep the stall waiting for ever.
        if (!visitor.IsRunning || !visitor.IsGoingToDead())
        {
            EndVisit();
            return;
        }
        if (!visitor.IsNear(viewPort.Position, ArriveDistance))
            return;

        visitor.Owner.Rotation = viewPort.Rotation;
        personArrivedTime -= Clock.Delta;
        if (personArrivedTime > 0)
            return;
        visitor.GotoDead();
        EndVisit();
    }

    private void EndVisit() => (person, hasPerson, personArrivedTime) = (null, false, VisitSec);
}
