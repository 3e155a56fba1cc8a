namespace Vellmora.Engine;

/// <summary>
/// A named node of the scene tree that carries components. A new object belongs to no scene and runs nothing, which
/// is all a template is; it comes to life through <see cref="Scene.Add"/>, under a live parent, or as a copy.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible
{
    private readonly List<SceneObject> children = [];
    private RosterSeat<SceneObject>? nameSeat;
    private RosterSeat<SceneObject>? rootSeat;
    private bool isSceneRoot;
    private bool isDying;

    public string Name
    {
        get;
        set
        {
            ListName(false);
            field = value;
            ListName(IsActiveInScene);
        }
    } = name;

    public Layer Layer { get; set; } = Layer.Default;

    /// <summary>The object's own switch. It runs only while all of its parents are active too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
                Parent?.InvalidateLayout();
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether this root and its tree are kept when a scene replaces everything else.</summary>
    public bool SurvivesSceneChange { get; set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's place among its parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.InvalidateLayout();
        }
    }

    /// <summary>The names from the root down to this object, joined with "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Appends children, which keep their local placement, and answers this object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    /// <summary>Makes the object the last child of a parent, or a root when there is none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var placement = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        SetSceneRoot(parent is null && Root.isSceneRoot);
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        parent?.children.Add(this);
        parent?.InvalidateLayout();
        InvalidateMatrix();
        RectIfAny?.Refresh();
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = placement;
        RefreshActivity();
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The object at a path below this one, active or not. A final "/" is ignored.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a path that must exist.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>The component at a path below this object; both must exist.</summary>
    public T Child<T>(string path)
        where T : class => Child(path).Require<T>();

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Copies the tree into the scene: under a parent, keeping its local placement, or as a root.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = CopyAsTemplate();
        if (parent is null)
            Scene.Add(copy);
        else
            copy.SetParent(parent);
        return copy;
    }

    /// <summary>Copies the tree into the scene as a root that already stands in its place when its hooks run.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation)
    {
        var copy = CopyAsTemplate();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        return Scene.Add(copy);
    }

    /// <summary>Copies the tree without bringing the copy to life.</summary>
    public SceneObject CopyAsTemplate()
    {
        var copy = TreeCopier.Copy(this);
        copy.Name = $"{Name}(Clone)";
        return copy;
    }

    /// <summary>Destroys the object and its tree at the end of the frame.</summary>
    public void Destroy() => World.Current.Objects.Doom(this);

    public override string ToString() => Path;

    /// <summary>Brings trees to life together: a creation hook in one of them finds the objects of all.</summary>
    internal static void EnterScene(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.Parent is not null)
                throw new InvalidOperationException($"{root.Path} is not a root.");
            root.SetSceneRoot(true);
            root.MarkActivity();
        }
        foreach (var root in roots)
            root.NotifyComponents();
    }

    internal void Dismantle()
    {
        if (IsDestroyed || isDying)
            return;

        isDying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.Dismantle();
        foreach (var child in children.ToArray())
            child.Dismantle();

        SetSceneRoot(false);
        if (Parent is { isDying: false })
            Parent.children.Remove(this);
        Parent?.InvalidateLayout();
        IsDestroyed = true;
    }

    private void SetSceneRoot(bool isRoot)
    {
        if (isRoot == isSceneRoot)
            return;
        isSceneRoot = isRoot;
        if (isRoot)
            World.Current.Objects.Roots.Add(rootSeat ??= new(this));
        else
            World.Current.Objects.Roots.Remove(rootSeat!);
    }

    private void ListName(bool listed)
    {
        if (listed)
            World.Current.Objects.Named(Name).Add(nameSeat ??= new(this));
        else if (nameSeat is not null)
            World.Current.Objects.Named(Name).Remove(nameSeat);
    }

    // The whole tree is marked before any hook runs, so a creation hook finds everything that arrives with it.
    private void RefreshActivity()
    {
        if (MarkActivity())
            NotifyComponents();
    }

    private bool MarkActivity()
    {
        var active = IsActive && !isDying && (Parent?.IsActiveInScene ?? isSceneRoot);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        ListName(active);
        foreach (var component in components)
            component.Enlist(active && component.Enabled);
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivity();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActive)
                child.NotifyComponents();

            // A hook may have moved its object elsewhere; the sibling that took its place must not be missed.
            if (i < children.Count && children[i] != child)
                i--;
        }
    }
}
