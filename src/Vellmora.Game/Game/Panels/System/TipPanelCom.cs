/// <summary>The view of the toast.</summary>
public sealed class TipPanelCom : Component
{
    public UiImage BGImg = null!;
    public UiText NotificationTxt = null!;

    /// <summary>
    /// ShowNotification writes into NotificationTxt, so the lookup must come before the toast gets
    /// its text.
    /// </summary>
    protected override void OnCreate()
    {
        BGImg = Owner.Child<UiImage>("Root/Middle/InfoContent/BGImg");
        NotificationTxt = Owner.Child<UiText>("Root/Middle/InfoContent/NotificationTxt");
    }
}
