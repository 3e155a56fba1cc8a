using System.Runtime.CompilerServices;

namespace Vellmora.Desktop;

/// <summary>
/// The static views, merged by area. One that changes after all, like a shop that bounces when it is tapped, is
/// handed back to be drawn on its own until it has come to rest. Merging is dear, so the more often a view
/// changes or blinks, the longer it must rest.
/// </summary>
internal sealed class Scenery(Gpu gpu, MaterialBinder binder) : IDisposable
{
    private const float AreaSide = 40;
    private const int FramesToSettle = 90;
    private const int MostDoublings = 8;

    private readonly Dictionary<MeshView, Member> members = [];
    private readonly Dictionary<AreaKey, Area> areas = [];
    private readonly ConditionalWeakTable<MeshView, StrongBox<int>> departures = [];
    private int frame;
    private int offers;

    /// <summary>Counts the changes to what casts shadows.</summary>
    public int CasterVersion { get; private set; }

    /// <summary>Notes that a view is there this frame, and answers whether the scenery draws it.</summary>
    public bool Take(MeshView view, in Placement placement)
    {
        if (!members.TryGetValue(view, out var member))
            members[view] = member = new() { Placement = placement, SettlesAt = frame + PenaltyOf(view) };
        member.LastSeen = frame;
        offers++;

        if (member.Placement != placement)
        {
            Leave(view, member);
            (member.Placement, member.SettlesAt) = (placement, frame + FramesToSettle + PenaltyOf(view));
        }
        if (member.Area is null && frame >= member.SettlesAt)
            Join(member);
        return member.Area is not null;
    }

    /// <summary>Drops the views that were not there this frame, and merges the areas that have changed.</summary>
    public void Update(Vector3 cameraForward)
    {
        if (offers != members.Count)
            DropAbsent();
        (offers, frame) = (0, frame + 1);

        foreach (var (key, area) in areas)
        {
            if (area.Mesh is not null)
                continue;
            if (key.CastsShadow)
                CasterVersion++;
            if (area.Members.Count == 0)
                areas.Remove(key);
            else
                area.Mesh = new(gpu, area.Members.ConvertAll(member => member.Placement), cameraForward);
        }
    }

    public void Draw(DrawStage stage, in Viewpoint viewpoint)
    {
        foreach (var (key, area) in areas)
        {
            if (viewpoint.Shows(key.Layer) && binder.StageOf(key.Material) == stage)
                area.Mesh!.Draw(viewpoint, binder, key.Material);
        }
    }

    public void DrawCasters(in Viewpoint sun, Material depthOnly)
    {
        foreach (var (key, area) in areas)
        {
            if (sun.Shows(key.Layer) && key.CastsShadow)
                area.Mesh!.Draw(sun, binder, depthOnly);
        }
    }

    public void Dispose()
    {
        foreach (var area in areas.Values)
            area.Invalidate();
    }

    private int PenaltyOf(MeshView view) =>
        departures.TryGetValue(view, out var count) && count.Value > 1
            ? FramesToSettle << Math.Min(count.Value, MostDoublings)
            : 0;

    private void Leave(MeshView view, Member member)
    {
        if (member.Area is not { } area)
            return;
        area.Members.Remove(member);
        area.Invalidate();
        member.Area = null;
        departures.GetOrCreateValue(view).Value++;
    }

    private void Join(Member member)
    {
        var placement = member.Placement;
        var cell = Vector2.Round(placement.Bounds.Center.XZ() / AreaSide);
        var key = new AreaKey((int)cell.X, (int)cell.Y, placement.Material, placement.Layer, placement.CastsShadow);
        if (!areas.TryGetValue(key, out var area))
            areas[key] = area = new();
        area.Members.Add(member);
        area.Invalidate();
        member.Area = area;
    }

    private void DropAbsent()
    {
        foreach (var (view, member) in members)
        {
            if (member.LastSeen == frame)
                continue;
            Leave(view, member);
            members.Remove(view);
        }
    }

    private readonly record struct AreaKey(int X, int Z, Material Material, Layer Layer, bool CastsShadow);

    private sealed class Area
    {
        public List<Member> Members { get; } = [];
        public MergedMesh? Mesh { get; set; }

        public void Invalidate()
        {
            Mesh?.Dispose();
            Mesh = null;
        }
    }

    private sealed class Member
    {
        public Placement Placement { get; set; }
        public Area? Area { get; set; }
        public int LastSeen { get; set; }
        public int SettlesAt { get; set; }
    }
}
