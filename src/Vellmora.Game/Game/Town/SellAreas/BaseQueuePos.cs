/// <summary>A place for one customer. A closed place takes nobody new, but whoever is in it stays.</summary>
public class BaseQueuePos(SceneObject point)
{
    private const float ArriveDistance = 1;

    public readonly SceneObject posTrans = point;

    private bool hasArrived;
    private bool isOpen;

    public BasePersonCom? person { get; private set; }

    public bool IsEmpty() => person is null;

    public bool HasArrive() => hasArrived;

    public virtual bool IsOpen() => isOpen;

    /// <summary>Whether the place can take a customer.</summary>
    public bool IsFree() => IsEmpty() && IsOpen();

    public virtual void SetOpen(bool f) => isOpen = f;

    public void AddPerson(BasePersonCom p)
    {
        if (!IsEmpty())
            return;
        (person, hasArrived) = (p, false);
        p.MoveTo(posTrans.Position);
    }

    /// <summary>Notes the customer's arrival, and answers whether it has happened just now.</summary>
    public bool CheckArrive()
    {
        if (person is null || hasArrived)
            return false;
        return hasArrived = person.IsNear(posTrans.Position, ArriveDistance);
    }

    /// <summary>Brings the customer to where the place is now: on foot, or at once if they had arrived.</summary>
    public virtual void RefreshPos()
    {
        if (person is null)
            return;
        if (hasArrived)
        {
            person.GetAgent().WarpTo(posTrans.Position);
            person.Owner.Rotation = posTrans.Rotation;
        }
        else
            person.MoveTo(posTrans.Position);
    }

    public virtual BasePersonCom MoveOutQueue()
    {
        var leaving = person ?? throw new InvalidOperationException("No person in position");
        person = null;
        return leaving;
    }
}
