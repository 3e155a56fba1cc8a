/// <summary>One ad unit. It hears the adapter's reports for every unit, and heeds those with its own id.</summary>
public class ADUnit
{
    public readonly string unitId;
    protected readonly BaseADHandler handler;

    public ADUnit(BaseADHandler hdr, string id)
    {
        handler = hdr;
        unitId = id;
        hdr.AddShownCb(OnShow);
        hdr.AddLoadedCb(OnLoaded);
    }

    public virtual void Dispose()
    {
        handler.RemoveShownCb(OnShow);
        handler.RemoveLoadedCb(OnLoaded);
    }

    public virtual void OnShow(string id, bool flag) { }

    public virtual void OnLoaded(string id, bool flag) { }

    public virtual bool IsReady() => throw new NotSupportedException("Not Impl!");

    public virtual void Preload() { }
}
