/// <summary>A blob shadow that follows its target over stepped ground, and shrinks as the target rises.</summary>
public sealed class ShadowCom : Component
{
    public const string PROPRETY_SHADOW_PATH = "BallShadow";

    private const float Lift = 0.01f;

    /// <summary>A target a whole unit below the ground would otherwise make the shadow endless.</summary>
    private const float LeastDivisor = 0.1f;

    public Ground? m_ground;
    public SceneObject m_selfTrans = null!;
    public SceneObject? m_target;
    public float m_plusValue = 2.5f;

    public int GroundLayer { get; private set; }

    /// <summary>Sets the shadow's template up and answers it, for the caller to copy into the scene.</summary>
    public static SceneObject CreateShadow(float p, SceneObject t, Ground g)
    {
        var template = Mgr.assetMgr.LoadFromResource<SceneObject>(eAssetType.Prefab, PROPRETY_SHADOW_PATH)!;
        var shadow = template.GetMissingComponent<ShadowCom>();
        (shadow.m_plusValue, shadow.m_target, shadow.m_ground) = (p, t, g);
        return template;
    }

    public void SetGroundLayer(int l) => GroundLayer = l;

    protected override void OnCreate() => m_selfTrans = Owner;

    protected override void OnFixedStep()
    {
        if (!m_target.Exists() || m_ground is null)
            return;

        var target = m_target.Position;
        var height = m_ground.GetYByPos(m_selfTrans.Position) + Lift;
        var size = m_plusValue / Math.Max(target.Y - height + 1, LeastDivisor);
        m_selfTrans.Position = target with { Y = height };
        m_selfTrans.LocalScale = new(m_target.IsActiveInScene ? size : 0);
    }
}
