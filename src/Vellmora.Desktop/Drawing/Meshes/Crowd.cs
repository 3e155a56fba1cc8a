/*
 * Collects a frame's separately drawn meshes and particles and draws them instanced. The Add
 * methods cull, store poses in Poses and append instances to batches, then Upload packs the
 * batches into one shared buffer, Draw issues those of one stage, and EndFrame recycles them. That
 * order matters: Draw relies on offsets that Upload assigns, and anything added after Upload is
 * missing from the buffer. Shadow casters go into batches of their own, so a mesh can be drawn for
 * the sun even when the camera misses it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vellmora.Content;

namespace Vellmora.Desktop;

/// <summary>The particles and the views that are not merged, gathered each frame into batches by mesh and material.</summary>
internal sealed class Crowd(Gpu gpu, MaterialBinder binder) : IDisposable
{
    /// <summary>How far limbs and flat shadows may reach beyond a mesh at rest, as a share of its diagonal.</summary>
    private const float Reach = 0.4f;

    /// <summary>The diagonal, in pixels, below which nobody can tell the roughest of shadows from a better one.</summary>
    private const float SmallFigure = 48;

    private static readonly Material[] DefaultMaterials = [Materials.Toon];

    private readonly AssetCache<Mesh, GpuMesh> meshes = new(mesh => GpuMesh.Of(gpu, mesh));
    private readonly AssetCache<Mesh, GpuMesh> silhouettes = new(mesh => GpuMesh.Of(gpu, Silhouette.Of(mesh)));
    private readonly AssetCache<Mesh, GpuMesh> blots = new(mesh => GpuMesh.Of(gpu, Silhouette.Rough(mesh)));
    private readonly Dictionary<GpuMesh, InstanceBatch> latestBatchOf = [];
    private readonly List<InstanceBatch> batches = [];
    private readonly Stack<InstanceBatch> spareBatches = [];
    private readonly List<Instance> instances = [];
    private readonly GpuBuffer instanceBuffer = new(gpu);

    public PoseTable Poses { get; } = new(gpu);

    /// <summary>Where on the shadow map anything here throws a shadow this frame.</summary>
    public MapTiles CasterTiles { get; private set; }

    public void Add(MeshView view, Mesh mesh, in Viewpoint camera, in Viewpoint sun)
    {
        var materials = view.Materials.Length > 0 ? view.Materials : DefaultMaterials;
        var animator = view.Owner.Get<Animator>();
        var isFigure = HasStage(materials, DrawStage.FlatShadows);
        ref readonly var matrix = ref view.Owner.Matrix;
        var bounds = mesh.Bounds.Transformed(matrix);
        // Measured before the bounds are widened below, so the limit applies to the mesh at rest.
        var isSmall = isFigure && camera.PixelsAcross(bounds) < SmallFigure;
        // A diagonal of 2 adds 2 × 0.4 × 2 = 1.6 to each dimension, which is 0.8 on either side.
        // Without this, a limb or flat shadow still in sight could vanish with its culled mesh.
        if (isFigure || animator is not null)
            bounds = Bounds.Around(bounds.Center, bounds.Size + new Vector3(bounds.Size.Length() * Reach * 2));

        var isSeen = camera.Frustum.Touches(bounds);
        // Tested against the sun's view alone, since something behind the camera can still shade
        // what is in front. Figures with a flat shadow stay off the shadow map.
        var casts =
            view.CastsShadow && !isFigure && HasStage(materials, DrawStage.Opaque) && sun.Frustum.Touches(bounds);
        // Done before the return below, so that a mesh merely out of sight is still marked as in
        // use when EndFrame sweeps.
        meshes.Keep(mesh);
        silhouettes.Keep(mesh);
        blots.Keep(mesh);
        var determinant = matrix.GetDeterminant();
        // A zero determinant means the matrix flattens the mesh. A negative one, as from a scale
        // of (-1, 1, 1), means it mirrors the mesh.
        if (!(isSeen || casts) || determinant == 0)
            return;

        // Stored once and shared by the caster and every material's instance.
        var (first, lastBone) = Poses.Add(matrix, animator);
        var instance = new Instance(first, lastBone, matrix.M42, view.Tint.Pack());
        if (casts)
        {
            CasterTiles = CasterTiles.With(bounds.Transformed(sun.WorldToClip));
            // One depth material for all casters lets views with different materials share a
            // batch.
            BatchFor(meshes[mesh], ShadowMap.DepthOnly, DrawStage.Casters, determinant < 0).Instances.Add(instance);
        }
        if (!isSeen)
            return;

        foreach (var material in materials)
        {
            if (material.Exists())
                Add(instance, mesh, material, isFigure, isSmall, determinant < 0);
        }
    }

    public void Add(ParticleEmitter emitter, Mesh mesh, in Viewpoint camera)
    {
        meshes.Keep(mesh);
        var material =
            emitter.IsSolid ? Materials.Toon
            : emitter.Glows ? Materials.Translucent
            : Materials.Smoke;
        // Stays null until a particle passes the test, so an emitter with nothing in sight adds no
        // empty batch.
        InstanceBatch? batch = null;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var matrix = particle.Matrix;
            if (particle.Size <= 0 || !camera.Frustum.Touches(mesh.Bounds.Transformed(matrix)))
                continue;
            batch ??= BatchFor(meshes[mesh], material, binder.StageOf(material), isMirrored: false);
            batch.Instances.Add(new(Poses.Add(matrix, null).First, 0, 0, particle.Color.Pack()));
        }
    }

    /// <summary>Sends what has been added to the device.</summary>
    public void Upload()
    {
        instances.Clear();
        foreach (var batch in batches)
        {
            // Batches of 3, 2 and 4 instances start at 0, 3 and 5.
            batch.FirstInstance = instances.Count;
            instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        }
        instanceBuffer.Upload<Instance>(CollectionsMarshal.AsSpan(instances), everyFrame: true);
        Poses.Upload();
    }

    public void Draw(DrawStage stage)
    {
        foreach (var batch in batches)
        {
            if (batch.Stage != stage)
                continue;
            binder.Use(batch.Material, isInstanced: true);
            // OpenGL 3.3 cannot start a draw at a given instance, so the attribute pointers are
            // moved to the batch's first record instead. This also binds the vertex array that
            // DrawIndexed reads.
            batch.Mesh.Layout.Feed(instanceBuffer, Instance.Fields, GpuMesh.FreeLocation, true, batch.FirstInstance);
            // Mirroring reverses the winding of each triangle, so the front face is swapped to
            // match; the loop's end restores clockwise for later drawing.
            gpu.Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gpu.DrawIndexed(0, batch.Mesh.IndexCount, batch.Instances.Count);
        }
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Forgets this frame's views, and frees the meshes that nothing shows any more.</summary>
    public void EndFrame()
    {
        foreach (var batch in batches)
        {
            batch.Instances.Clear();
            // Spare batches outlive the frame and would otherwise keep their last material
            // reachable.
            batch.Material = Materials.Toon;
            spareBatches.Push(batch);
        }
        batches.Clear();
        // Must be emptied along with the list: a batch found through a stale chain would take
        // instances but never be uploaded or drawn.
        latestBatchOf.Clear();
        Poses.Clear();
        CasterTiles = default;
        meshes.Sweep();
        silhouettes.Sweep();
        blots.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        silhouettes.Dispose();
        blots.Dispose();
        instanceBuffer.Dispose();
        Poses.Dispose();
    }

    private void Add(Instance instance, Mesh mesh, Material material, bool isFigure, bool isSmall, bool isMirrored)
    {
        var stage = binder.StageOf(material);
        if (stage == DrawStage.Opaque && isFigure)
            stage = DrawStage.Figures;
        // Changes only this material's copy; the view's other materials keep the height they were
        // given.
        if (material.Values.TryGetValue(InstanceBatch.AnchorInput, out var anchor))
            instance = instance with { AnchorHeight = anchor.Y };
        // A figure 40 pixels across gets the rough blot, one of 48 or more the full silhouette.
        var drawn = stage == DrawStage.FlatShadows ? (isSmall ? blots : silhouettes)[mesh] : meshes[mesh];
        BatchFor(drawn, material, stage, isMirrored).Instances.Add(instance);
    }

    private bool HasStage(Material[] materials, DrawStage stage)
    {
        foreach (var material in materials)
        {
            if (material.Exists() && binder.StageOf(material) == stage)
                return true;
        }
        return false;
    }

    private InstanceBatch BatchFor(GpuMesh mesh, Material material, DrawStage stage, bool isMirrored)
    {
        // Batches of one mesh form a chain through Sibling, newest first, which is searched for a
        // match in material, stage and mirroring.
        latestBatchOf.TryGetValue(mesh, out var latest);
        for (var known = latest; known is not null; known = known.Sibling)
        {
            if (known.Suits(material, stage, isMirrored))
                return known;
        }

        // A spare comes back with its instances already cleared by EndFrame. The new batch heads
        // the chain and points at the former head, which is null for a mesh's first batch.
        var batch = spareBatches.TryPop(out var spare) ? spare : new();
        (batch.Mesh, batch.Material, batch.Stage) = (mesh, material, stage);
        (batch.IsMirrored, batch.Sibling) = (isMirrored, latest);
        batches.Add(batch);
        return latestBatchOf[mesh] = batch;
    }
}
