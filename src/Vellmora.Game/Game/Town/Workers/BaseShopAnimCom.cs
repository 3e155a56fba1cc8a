/// <summary>What a worker does at one visual stage of the shop.</summary>
public class BaseShopAnimCom : Component
{
    private const string NoImplementation = "No implement!";

    public virtual void Play() => throw new NotImplementedException(NoImplementation);

    public virtual void Stop() => throw new NotImplementedException(NoImplementation);

    public virtual void Reset() => throw new NotImplementedException(NoImplementation);
}
