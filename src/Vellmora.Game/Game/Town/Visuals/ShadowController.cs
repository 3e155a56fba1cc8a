/// <summary>Tells the flat shadows of the models under it where they stand and which way the light falls.</summary>
public sealed class ShadowController : Component
{
    private const string ShadowShader = "Custom/RuntimeShadow";

    /// <summary>
    /// The same four fade values go to every material.
    /// </summary>
    private static readonly Vector4 FadeParams = new(1, 0.9f, 0.8f, 0.7f);

    public SceneObject? m_Light;
    /// <summary>
    /// Replaced as a whole by each collection, so a reference taken to it elsewhere goes stale at
    /// the next mesh change.
    /// </summary>
    public List<Material> m_LstMat = [];
    public Vector4 m_ShadowPlane = new(0, 0.4f, 0, 0);

    protected override void OnCreate()
    {
        CollectMaterials();
        EvtDispatcher.AddListener(Events.OnMeshChange, OnMeshChange);
    }

    protected override void OnUpdate()
    {
        if (!m_Light.Exists())
            return;

        // Both vectors get a w of 0. They are the same for all the materials, so they are built
        // once per frame, outside the loop.
        var (position, direction) = (new Vector4(Position, 0), new Vector4(m_Light.Forward, 0));
        foreach (var material in m_LstMat)
        {
            // A material may be destroyed between two collections, and the list is rebuilt only on
            // a mesh change.
            if (!material.Exists())
                continue;
            material
                .Set("_WorldPos", position)
                .Set("_ShadowProjDir", direction)
                .Set("_ShadowPlane", m_ShadowPlane)
                .Set("_ShadowFadeParams", FadeParams);
        }
    }

    /// <summary>
    /// Must name the same method as OnCreate, or the dispatcher would go on calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnMeshChange, OnMeshChange);

    private static bool IsShadow(Material material) => material.Shader.Name == ShadowShader;

    /// <summary>
    /// The arguments are ignored, so a mesh change reported for any object rebuilds this list.
    /// </summary>
    private void OnMeshChange(object[] _) => CollectMaterials();

    // Views with no shadow keep their shared materials, without which they could not be merged.
    private void CollectMaterials() =>
        m_LstMat = [
            .. Owner
                .GetAllBelow<MeshView>()
                .Where(view => view.Materials.Any(IsShadow))
                .OrderBy(view => view.Owner.Get<Animator>() is not null)
                .SelectMany(view => view.OwnMaterials().Where(IsShadow)),
        ];
}
