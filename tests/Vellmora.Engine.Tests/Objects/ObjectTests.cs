/*
 * Checks the life of scene objects: creation, activation, destruction, copying, searching,
 * messages, placement and scene loading. Objects made with new stay outside the scene until
 * Scene.Add or a parent in the scene takes them in, and the hooks of their components wait for
 * that. Probes write the hooks they receive to the shared list, while Holder carries the kinds of
 * field that copying treats differently. The host stands behind the static Scene and is stepped
 * where work waits for a frame.
 */
namespace Vellmora.Engine.Tests;

public sealed class ObjectTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    [Fact]
    public void Nothing_runs_until_an_object_is_first_active_and_creation_happens_once()
    {
        // The child is in the scene but inactive, so not even creation has run when the list is
        // first checked.
        var child = new SceneObject("Child") { IsActive = false }.With(new Probe { Heard = heard.Add });
        var parent = Scene.Add(new SceneObject("Parent").With(child));
        host.Step();
        Assert.Empty(heard);

        child.IsActive = true;
        // Switching the parent off and on reaches the child as deactivate and activate, with no
        // second create.
        parent.IsActive = false;
        host.Step();
        parent.IsActive = true;

        Assert.Equal(["create", "activate", "deactivate", "activate"], heard);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_whole_tree()
    {
        var probe = new Probe();
        var doomed = new SceneObject("Doomed").With(new SceneObject("Leaf").With(probe));
        var root = Scene.Create("Root").With(doomed);

        doomed.Destroy();
        // Destroying twice must still give one destroy.
        doomed.Destroy();
        Assert.True(probe.Exists());
        // Set only now, so creation and activation go unheard. The probe still works here because
        // its object lives until the frame ends.
        probe.Heard = heard.Add;
        host.Step();

        Assert.False(doomed.Exists() || probe.Exists());
        Assert.Single(heard, "destroy");
        Assert.Empty(root.Children);
        Assert.Null(Scene.Find("Leaf"));
        Assert.Null(Scene.Find<Probe>());
    }

    [Fact]
    public void A_copy_has_its_own_data_and_references_into_its_own_tree()
    {
        // Only inside becomes part of the copied tree. References to it must lead to its copy,
        // while those to outside stay as they are.
        var (inside, outside) = (new SceneObject("Inside").With(new Probe()), new SceneObject("Outside"));
        var original = new Holder
        {
            Objects = [inside, outside],
            Records = [new() { Count = 3, Probe = inside.Require<Probe>() }],
            Shared = new TextAsset("shared"),
            Running = 7,
        };
        var template = new SceneObject("Thing").With(original).With(inside);

        var copy = template.Copy();
        var holder = copy.Require<Holder>();
        // Changes the copy's record; the original staying at 3 proves that the list and its
        // entries are not shared.
        holder.Records[0].Count++;

        Assert.Equal("Thing(Clone)", copy.Name);
        Assert.Equal([copy.Child("Inside"), outside], holder.Objects);
        Assert.Same(copy.Child<Probe>("Inside"), holder.Records[0].Probe);
        Assert.Same(original.Shared, holder.Shared);
        Assert.Equal((3, 4, 0), (original.Records[0].Count, holder.Records[0].Count, holder.Running));
        // The template was never in the scene, but Copy without a parent puts the copy there, so
        // its component runs.
        Assert.Equal((false, true), (original.IsRunning, holder.IsRunning));
    }

    [Fact]
    public void Paths_find_inactive_children_but_searches_see_only_active_objects_in_order()
    {
        var stalls = Enumerable.Range(0, 40).Select(_ => new SceneObject("Stall").With(new Probe())).ToList();
        var hidden = new SceneObject("Hidden") { IsActive = false }.With(new SceneObject("Key"));
        var root = Scene.Add(new SceneObject("Root").With(hidden).With(stalls));
        // Thirty go off and the first comes on again, which leaves eleven. It is found last, so
        // searches follow the order of activation and not that of the children.
        stalls[..30].ForEach(stall => stall.IsActive = false);
        stalls[0].IsActive = true;

        // A path from an object ignores activity and allows a trailing slash, unlike Scene.Find
        // below.
        Assert.Same(hidden.Children[0], root.Find("Hidden/Key/"));
        Assert.Null(Scene.Find("Key"));
        Assert.Null(Scene.Find("Root/Hidden"));
        Assert.Same(stalls[30], Scene.Find("Stall"));
        Assert.Equal([.. stalls[30..], stalls[0]], Scene.FindAll<Probe>().Select(probe => probe.Owner));
    }

    [Fact]
    public void Messages_reach_methods_with_or_without_the_argument()
    {
        var holder = Scene.Create("Target").Add<Holder>();

        holder.Owner.Send("Add", 5);
        // Double takes no argument, so the 5 is dropped: 0 + 5, then doubled, is 10. An unknown
        // name is passed over without an error.
        holder.Owner.Send("Double", 5);
        holder.Owner.Send("Unknown");

        Assert.Equal(10, holder.Running);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void An_object_follows_its_parent_and_can_keep_its_place_under_a_new_one()
    {
        var child = new SceneObject("Child") { LocalPosition = Vector3.UnitZ };
        var parent = Scene.Create("Parent").With(child);
        Near.Equal(Vector3.UnitZ, child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (new(0, 3, 0), Turn.AboutY(90), new(2));
        Near.Equal(new(2, 3, 0), child.Position);

        // Without a parent local and world placement are the same, so the old world position must
        // now be the local one.
        child.SetParent(null, keepWorldPlacement: true);
        Near.Equal(new(2, 3, 0), child.LocalPosition);
        Near.Equal(Vector3.UnitX, child.Forward);
        Assert.True(child.IsActiveInScene);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_comes_to_life_all_at_once_beside_or_in_place_of_the_old(bool additive)
    {
        AssetCatalog.Current.AddScene("Town", Build);
        var (old, keeper) = (Scene.Create("Old"), Scene.Create("Keeper"));
        (old.IsActive, keeper.SurvivesSceneChange) = (false, true);

        var load = Scene.Load("Town", additive);
        // Half way, the first root is built but must not be in the scene yet.
        host.RunUntil(() => load.Progress == 0.5f);
        Assert.Null(Scene.Find("First"));
        host.RunUntil(() => load.IsDone);

        // The first root's create hook already finds the second, so all roots enter the scene
        // before hooks run.
        Assert.Equal(["Second"], heard);
        Assert.Equal((additive, true), (old.Exists(), keeper.Exists()));
        Assert.Throws<KeyNotFoundException>(() => Scene.Load("Nowhere"));

        IEnumerable<float> Build(List<SceneObject> roots)
        {
            roots.Add(new SceneObject("First").With(new Probe { Heard = LookForSecond }));
            yield return 0.5f;
            roots.Add(new("Second"));
        }

        void LookForSecond(string hook)
        {
            if (hook == "create")
                heard.Add(Scene.Find("Second")?.Name ?? "nothing");
        }
    }

    /// <summary>
    /// Marked as plain data, so a copied holder gets entries of its own, with the probe reference
    /// led to the copied tree.
    /// </summary>
    [PlainData]
    private sealed class Entry
    {
        public int Count;
        public Probe? Probe;
    }

    private sealed class Holder : Component
    {
        public SceneObject[] Objects = [];
        public List<Entry> Records = [];
        public Asset? Shared;

        /// <summary>
        /// Left out of copies, so a copy begins at 0 whatever the original holds.
        /// </summary>
        [NotCopied]
        public int Running;

        /// <summary>
        /// Called by name through Send, as is Double, so renaming either breaks the message test
        /// without a compile error.
        /// </summary>
        private void Add(int amount) => Running += amount;

        private void Double() => Running *= 2;
    }
}
