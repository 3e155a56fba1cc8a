/// <summary>A full-screen ad that gives no reward.</summary>
public sealed class InterstitialADUnit(BaseADHandler hdr, string id) : ADUnit(hdr, id)
{
    public override void OnShow(string id, bool flag)
    {
        if (id == unitId && flag)
            Preload();
    }

    public override bool IsReady() => handler.IsInterstitialADReady(unitId);

    public override void Preload()
    {
        if (!IsReady())
            handler.PreLoadInterstitialAD(unitId);
    }

    public void Show()
    {
        if (IsReady())
            handler.ShowInterstitialAD(unitId);
        else
            Preload();
    }
}
