/*
 * Finds the ground's mesh and collider, supplies a control map and puts it on the ground's
 * materials. Init does these steps in that order, and OnSettingsChanged repeats the last one.
 * ReadControlTextureFromMaterial goes the other way and takes over a map that a material already
 * has. The methods share controlTexture: after it has been replaced, ApplyToMaterial must run
 * before the materials use the new map.
 */
using System.ComponentModel.DataAnnotations;

/// <summary>Ties a ground to the map that weighs its layers, for painting tools. In play it only holds their settings.</summary>
public sealed class GroundSplatPaintTarget : Component
{
    /// <summary>
    /// Shader property through which the map is tested for, set and read back; a material without
    /// it is left alone.
    /// </summary>
    public const string ControlID = "_Control";

    private const int SmallestSide = 32;

    public MeshView? groundRenderer;
    public BoxCollider? groundCollider;
    public Layer paintRaycastMask = Layer.All;
    public bool paintThroughOtherObjects = true;
    public Texture? controlTexture;
    public int controlTextureSize = 512;
    public string lastSavedControlMapAssetPath = "";
    public Texture? brushTexture;

    [Range(0, 3)]
    public int activeLayer = 1;

    [Range(1, 512)]
    public int brushSize = 64;

    [Range(0.01, 1)]
    public float brushStrength = 0.5f;

    public void Init()
    {
        AutoFindReferences();
        // An assigned map is kept, so painted work is not overwritten. A new one must exist before
        // ApplyToMaterial, which does nothing without a map.
        if (!controlTexture.Exists())
            CreateDefaultControlTexture();
        ApplyToMaterial();
    }

    /// <summary>To be called after each change of the settings.</summary>
    public void OnSettingsChanged()
    {
        // A size of 10 becomes 32. The new size counts for the next map that is made; the present
        // one is not resized.
        controlTextureSize = Math.Max(controlTextureSize, SmallestSide);
        ApplyToMaterial();
    }

    public void AutoFindReferences()
    {
        // Only missing references are looked up, so ones set by hand stay.
        if (!groundRenderer.Exists())
            groundRenderer = Owner.GetBelow<MeshView>();
        if (!groundCollider.Exists())
            groundCollider = Owner.GetBelow<BoxCollider>();
    }

    /// <summary>Makes a map with all of the weight on the first layer.</summary>
    public void CreateDefaultControlTexture()
    {
        // Limited here too, as this method can be called without OnSettingsChanged having run.
        var side = Math.Max(controlTextureSize, SmallestSide);
        controlTexture = new(side, side) { Name = "Ground_ControlMap_Edit" };
        // Full weight in the first channel and zero in the other three, alpha included.
        Array.Fill(controlTexture.Pixels, new Color(1, 0, 0, 0).Pack());
        controlTexture.Apply();
    }

    public void ApplyToMaterial()
    {
        AutoFindReferences();
        // With no mesh, no materials or no map it ends without a word. The warning below is thus
        // kept for materials that are there but lack the property.
        if (groundRenderer is not { Materials: [_, ..] materials } || !controlTexture.Exists())
            return;

        var grounds = Array.FindAll(materials, material => material.Has(ControlID));
        // All materials that have the property share this one map, so a change to it shows on each
        // of them.
        foreach (var ground in grounds)
            ground.Set(ControlID, controlTexture);
        if (grounds.Length == 0)
            Log.Warning(
                "当前 Renderer 的材质没有 _Control 属性。请确认地面材质使用 Pebbleton/ToonGroundSplat_BuiltIn。"
            );
    }

    public void ReadControlTextureFromMaterial()
    {
        AutoFindReferences();
        if (groundRenderer is null)
            Log.Warning("Ground Renderer is null.");
        else if (groundRenderer.Materials.Length == 0)
            Log.Warning("Ground Renderer has no materials.");
        else if (groundRenderer.Materials.Select(ControlOf).FirstOrDefault(map => map.Exists()) is { } found)
        {
            // The first material that has a map wins and replaces the one held here. When none
            // has, the held map stays.
            controlTexture = found;
            Log.Info($"已从材质读取 Control Map: {found.Name}");
        }
        else
            Log.Warning("没有在材质中找到 _Control 贴图。请确认材质使用的是地面混合 Shader。");
    }

    /// <summary>
    /// A material can have the property with no texture set; that gives null as well, and the
    /// search moves on to the next material.
    /// </summary>
    private static Texture? ControlOf(Material material) =>
        material.Has(ControlID) ? material.Textures.GetValueOrDefault(ControlID) : null;
}
