/// <summary>The place on the HUD where the gift packs on offer are shown.</summary>
public interface IGiftPackIcons
{
    void ShowGiftPackIcon(int id);

    void HideGiftPackIcon(int id);
}
