using static GamePanelFaceItemCom;

// The faces, bars and numbers that hang over the town.
public sealed partial class GamePanel
{
    private const float PROGRESS_CD = 0.2f;
    private const float CustomerFaceSec = 2;
    private const float ThiefFaceSec = 8;

    private readonly Dictionary<SceneObject, SceneObject> progressDic = [];

    public float GetLocalScaleValue() => m_panel.IconRoot.LocalScale.X;

    /// <summary>An object's world position, as a direction in the space of the overlays.</summary>
    public Vector3 GetScreenUIPos(SceneObject? t) =>
        m_panel.Exists() && t.Exists()
            ? m_panel.IconRoot.ToLocal(m_panel.IconRoot.Position + t.Position)
            : Vector3.Zero;

    public void AddFaceIcon(SceneObject t, eFaceType type, float sec)
    {
        var face = m_panel.FaceGo.ShowCopy(m_panel.IconRoot).Require<GamePanelFaceItemCom>();
        SetIconRootWH(face);
        face.SetGo();
        face.StartTrack(t, type, sec);
    }

    private void RefreshIconLayers()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var icon in m_panel.IconRoot.GetAllBelow<GamePanelIconCom>())
            icon.Owner.SiblingIndex = (int)camera.Owner.ToLocal(icon.Position).Z;
    }

    private void OnLeaveBecauseFullQueue(object[] args) =>
        AddFaceIcon(((BasePersonCom)args[0]).Owner, eFaceType.Full, CustomerFaceSec);

    private void OnThiefSuccess(object[] args) => AddFaceIcon(((ThiefCom)args[0]).Owner, eFaceType.Thief, ThiefFaceSec);

    private void OnLeaveBecauseNoGoods(object[] args)
    {
        AddFaceIcon(((BasePersonCom)args[0]).Owner, eFaceType.NoGoods, CustomerFaceSec);
        ShowNoGoodsTutorial();
    }

    private void OnCreateProgress(object[] args)
    {
        var t = (SceneObject)args[0];
        if (progressDic.Remove(t, out var old) && old.Exists())
            old.Destroy();
        progressDic[t] = AddProgressGo(t, (Vector3)args[1], (float)args[2]);
    }

    private SceneObject AddProgressGo(SceneObject t, Vector3 offset, float d)
    {
        var bar = m_panel.ProgressGo.ShowCopy(m_panel.IconRoot).Require<GamePanelProgressCom>();
        SetIconRootWH(bar);
        bar.StartCount(t, offset, PROGRESS_CD, Math.Max(d - PROGRESS_CD, 0));
        return bar.Owner;
    }

    /// <summary>
    /// Shows an amount rising where it was earned. One that would cover an amount still on its way up is added to
    /// that one instead, so that many sales at once stay readable.
    /// </summary>
    private void OnShowCoinNumEff(object[] args)
    {
        var (amount, pos) = ((BigInteger)args[0], (Vector3)args[1]);
        var number = m_panel.SpendCoinTxtPrefab.AddRow().Owner.Add<GamePanelSellNumCom>();
        number.SetAmount(amount);
        SetIconRootWH(number);
        number.SetPos(pos);
        number.RefreshPos();
        if (Scene.FindAll<GamePanelSellNumCom>().Find(other => other != number && other.Overlaps(number)) is { } under)
        {
            under.SetAmount(under.amount + amount);
            // Out of the searches of this frame's later sales at once, not only at the frame's end.
            number.Owner.IsActive = false;
            number.Owner.Destroy();
        }
        Mgr.audioMgr.PlayCoinSound(pos);
    }

    private void SetIconRootWH(GamePanelIconCom icon) =>
        icon.SetWH(m_panel.IconRoot.Rect.Width, m_panel.IconRoot.Rect.Height, GetLocalScaleValue());
}
