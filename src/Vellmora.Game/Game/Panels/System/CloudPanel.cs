/// <summary>The curtain of clouds behind which one town is exchanged for the next. It runs on real time.</summary>
public sealed class CloudPanel : UIObject
{
    private const float ANIM_SEC = 2;
    private const float DotSec = 0.5f;
    /// <summary>
    /// The dots are counted by index % 4, so the text goes through one, two, three and no dots, and
    /// then starts over.
    /// </summary>
    private const int MostDots = 3;
    private const float NameSec = 1;
    /// <summary>
    /// At 2.5 seconds this stays below the 3 seconds that Play waits after starting these fades, so
    /// they have ended before the coin text is switched off.
    /// </summary>
    private const float NameFadeSec = ANIM_SEC + 0.5f;
    private const int TopLayer = 9999;

    private static readonly Vector3 leftCloudInPos = new(-330, 0, 0);
    private static readonly Vector3 rightCloudInPos = new(280, 0, 0);
    private static readonly Vector3 leftCloudOutPos = new(-1330, 0, 0);
    private static readonly Vector3 rightCloudOutPos = new(1480, 0, 0);

    public CloudPanelCom m_panel = null!;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Require<CloudPanelCom>();
        isSystemUI = true;
    }

    /// <param name="townName">The key of the new town's name.</param>
    /// <param name="coinMulti">How many times richer it is than the last.</param>
    public void PlaySceneChangeAnim(string townName, string coinMulti) => m_panel.Run(Play(townName, coinMulti));

    /// <summary>
    /// 9999 lies above the top bar's sort layer of 999, so the clouds cover the balances too.
    /// </summary>
    public void TakeToTopLayer() => m_go.Require<UiCanvas>().SortingOrder = TopLayer;

    /// <summary>Draws the curtain.</summary>
    public void PlaySceneOut()
    {
        Slide(m_panel.LeftCloudGo, leftCloudOutPos, leftCloudInPos);
        Slide(m_panel.RightCloudGo, rightCloudOutPos, rightCloudInPos);
        Fade(m_panel.BGImg, Color.White, from: 0, to: 1);
    }

    /// <summary>Opens the curtain.</summary>
    public void PlaySceneIn()
    {
        Slide(m_panel.LeftCloudGo, leftCloudInPos, leftCloudOutPos);
        Slide(m_panel.RightCloudGo, rightCloudInPos, rightCloudOutPos);
        Fade(m_panel.BGImg, Color.White, from: 1, to: 0);
    }

    /// <summary>
    /// Puts the cloud at its start first, so the slide doesn't depend on where an earlier one left
    /// it.
    /// </summary>
    private static void Slide(SceneObject cloud, Vector3 from, Vector3 to)
    {
        cloud.LocalPosition = from;
        cloud.MoveLocalTo(to, ANIM_SEC).OnRealTime();
    }

    /// <summary>
    /// Replaces the whole colour and not just the alpha, so the caller's colour wins over the one
    /// set in the scene.
    /// </summary>
    private static void Fade(UiGraphic graphic, Color color, float from, float to, float sec = ANIM_SEC)
    {
        graphic.Color = color with { A = from };
        graphic.FadeTo(to, sec).OnRealTime();
    }

    /// <summary>
    /// Each wait matches the animation started just before it, so a changed duration must be
    /// changed in both. Without any loading time the run takes 2 + 2 + 0.5 + 1 + 3 + 2 = 10.5
    /// seconds.
    /// </summary>
    private IEnumerable<Wait> Play(string townName, string coinMulti)
    {
        TakeToTopLayer();
        PlaySceneOut();
        yield return Wait.RealSeconds(ANIM_SEC);

        var info = Texts.Of("CloudPanelInfo");
        // The clouds can fade away here because PlaySceneOut has brought the background to full
        // alpha, which keeps the town hidden.
        FadeClouds(from: 1, to: 0);
        m_panel.TownNameTxt.Text = info;
        Fade(m_panel.TownNameTxt, Color.Black, from: 0, to: 1);
        yield return Wait.RealSeconds(ANIM_SEC);

        // Checks the loading state before each half second, so a town that is already loaded skips
        // the loop and the text stays without dots.
        for (var index = 1; Mgr.sceneMgr.IsLoadingScene(); index++)
        {
            m_panel.TownNameTxt.Text = info + new string('.', index % (MostDots + 1));
            yield return Wait.RealSeconds(DotSec);
        }
        yield return Wait.RealSeconds(DotSec);

        m_panel.TownNameTxt.Text = Texts.Of(townName);
        m_panel.CoinTxt.Owner.IsActive = true;
        m_panel.CoinTxt.Text = $"x{coinMulti}";
        yield return Wait.RealSeconds(NameSec);

        // The clouds still stand at their inner positions, so they only have to become visible
        // again before PlaySceneIn slides them apart.
        FadeClouds(from: 0, to: 1);
        Fade(m_panel.TownNameTxt, Color.Black, from: 1, to: 0, NameFadeSec);
        Fade(m_panel.CoinTxt, Color.White, from: 1, to: 0, NameFadeSec);
        Fade(m_panel.CoinIconImg, Color.White, from: 1, to: 0, NameFadeSec);
        yield return Wait.RealSeconds(ANIM_SEC + NameSec);

        m_panel.CoinTxt.Owner.IsActive = false;
        PlaySceneIn();
        yield return Wait.RealSeconds(ANIM_SEC);

        // The coroutine runs on this panel's own view, so closing the panel has to be its last
        // step.
        Mgr.uiMgr.Close<CloudPanel>(playSound: false, force: true);
    }

    private void FadeClouds(float from, float to)
    {
        Fade(m_panel.LeftImg, Color.White, from, to);
        Fade(m_panel.RightImg, Color.White, from, to);
    }
}
