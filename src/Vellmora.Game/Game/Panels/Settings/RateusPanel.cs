/// <summary>The rating dialog. Five stars lead to the store page, fewer to a letter to support.</summary>
public sealed class RateusPanel : DialogPanel<RateusPanelCom>
{
    /// <summary>
    /// Choosing this many stars is what sends the player to the store, so it must agree with the
    /// number of star handlers in Init.
    /// </summary>
    public const int MostStars = 5;

    private const int NoStar = -1;
    private const float PunchSec = 0.5f;
    private const float StarSwell = 0.3f;
    private const float RowShake = 10;

    public static readonly Color Unlit = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Lit = new(1, 0.92156863f, 0.015686275f);

    /// <summary>
    /// Holds 1 to 5 once a star is chosen, or -1 before that; it is a count, not an index.
    /// </summary>
    private int selectStar = NoStar;
    private bool show5StarGo;

    public override void Init()
    {
        base.Init();
        show5StarGo = true;
        Mgr.analyMgr.ShowRate();
        Action[] choices = [OnClickStar1, OnClickStar2, OnClickStar3, OnClickStar4, OnClickStar5];
        // Pairs stars with handlers by position, so the list must run from the first star to the
        // fifth. Zip stops at the shorter list, leaving surplus entries unpaired.
        foreach (var (star, choice) in m_panel.stars.Zip(choices))
            star.Clicked += choice;
        m_panel.rateBtn.Clicked += OnClickRate;
        m_panel.starGo.IsActive = show5StarGo;
        m_panel.urlGo.IsActive = !show5StarGo;
    }

    public void OnClickStar1() => Choose(1);

    public void OnClickStar2() => Choose(2);

    public void OnClickStar3() => Choose(3);

    public void OnClickStar4() => Choose(4);

    public void OnClickStar5() => Choose(5);

    /// <summary>Lights the stars up to and including the one at an index.</summary>
    public void LightUp(int num)
    {
        foreach (var (i, star) in m_panel.stars.Index())
        {
            Tween.KillAll(star.Owner);
            // Stopping a punch midway would leave the star swollen, so its scale is put back
            // before the next one starts.
            star.Owner.LocalScale = Vector3.One;
            star.Image.Color = i <= num ? Lit : Unlit;
            if (i <= num)
                star.Owner.Punch(new(StarSwell), PunchSec);
        }
    }

    public void OnClickRate()
    {
        // Reported on every press, so a press without a chosen star sends -1.
        Mgr.analyMgr.Rate(selectStar);
        if (selectStar == NoStar)
            ShakeStars();
        else if (selectStar == MostStars)
            JumpToMarket();
        else
            AskWhatIsWrong();
    }

    public void JumpToMarket()
    {
        LinkPanel.Open($"market://details?id={App.Identifier}");
        // Set here and in AskWhatIsWrong, so either answer counts as having rated; only putting it
        // off leaves the flag alone.
        PlayerStatic.SetHasRateUs(true);
        ClosePanel();
    }

    public override void OnClickClose() => OnClickLater();

    public void OnClickLater()
    {
        // Closing the dialog also comes through here, so it postpones the question by one hour,
        // just as the later button does.
        PlayerStatic.AddRateTimeAfterHour(1);
        ClosePanel();
    }

    public void ClosePanel() => Mgr.uiMgr.Close<RateusPanel>(playSound: true, force: false);

    private void Choose(int stars)
    {
        // Turns a count into an index: three stars light indexes 0, 1 and 2 and leave 3 and 4
        // grey.
        LightUp(stars - 1);
        selectStar = stars;
    }

    private void ShakeStars()
    {
        Tween.KillAll(m_panel.starRoot);
        // The row rests at its parent's origin, so returning there keeps repeated shakes from
        // shifting it for good.
        m_panel.starRoot.LocalPosition = Vector3.Zero;
        m_panel.starRoot.PunchPosition(new(RowShake), PunchSec);
    }

    private void AskWhatIsWrong()
    {
        PlayerStatic.SetHasRateUs(true);
        SupportMail.Write();
        ClosePanel();
    }
}
