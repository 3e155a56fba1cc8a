/// <summary>A prop that travels from one local position to the next, waiting at some of them.</summary>
public abstract class BasePathPropCom : Component
{
    private const float Moving = -1;

    public List<Vector3> vecs = [];

    /// <summary>The wait at each point. One without an entry is passed without waiting.</summary>
    public List<float> delays = [];

    /// <summary>The point being approached.</summary>
    public int currentIndex;

    private float lastArrivedTime;

    protected override void OnStart() => Owner.LocalPosition = vecs[currentIndex];

    protected abstract bool IsAt(Vector3 point);

    /// <summary>Spends a frame going to the point or waiting there, and answers whether it is time to move on.</summary>
    protected bool Travel(float speed)
    {
        var point = vecs[currentIndex];
        if (!IsAt(point))
        {
            Owner.LocalPosition = Owner.LocalPosition.StepToward(point, speed * Clock.Delta);
            return false;
        }

        if (lastArrivedTime == Moving)
            (lastArrivedTime, Owner.LocalPosition) = (Clock.Time, point);
        if (currentIndex < delays.Count && Clock.Time - lastArrivedTime <= delays[currentIndex])
            return false;
        lastArrivedTime = Moving;
        return true;
    }
}
