/// <summary>A strip at an edge of the screen, which needs no loading.</summary>
public sealed class BannerADUnit(BaseADHandler hdr, string id) : ADUnit(hdr, id)
{
    public override bool IsReady() => true;

    public void Show(eBannerADPosition pos) => handler.ShowBannerAD(pos, unitId);

    public void Close() => handler.CloseBannerAD(unitId);
}
