/// <summary>
/// Checks that no two controls over the town lie over each other, whichever panel, notice or overlay they belong to:
/// a button, an icon that takes taps or a skip button covered by another cannot be seen or reached. Dialogs are not
/// over the town, but a tutorial runs over them too, so its controls must also keep off a dialog's, unless they are a
/// card over them. A control that something else lies wholly over is out of play: under a dialog's mask, say, or a
/// card that takes the tap itself.
/// </summary>
public static class OverlapCheck
{
    /// <summary>Edges that touch, or meet by a rounding, are not an overlap.</summary>
    private const float Slack = 1;

    /// <summary>How many times larger than a control a card over it is, rather than another control in its way.</summary>
    private const float CardSize = 4;

    public static void Run(Findings found)
    {
        var order = DrawingOrder();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var faces = order
            .Keys.Where(face => face.BlocksPointer && !LetsPointerPass(face.Owner))
            .Select(face => new Face(
                face.Owner,
                HandlerOf(face.Owner),
                Clipped(face.Owner).Intersect(screen),
                order[face]
            ))
            .Where(face => !face.Area.IsEmpty)
            .ToList();
        var controls = faces
            .Where(face => face.Control is not null)
            .GroupBy(face => face.Control!)
            .Select(control => new Face(
                control.Key,
                control.Key,
                Union(control.Select(face => face.Area)),
                control.Min(face => face.Order)
            ))
            .Where(control => control.Area != screen)
            .ToList();
        var covers = faces.Where(face => face.Control is null).Concat(controls).ToList();
        var inPlay = controls.Where(control => !covers.Exists(cover => cover.Covers(control))).ToLookup(InDialog);
        var overTown = inPlay[false].ToList();
        var tutorial = overTown.Where(control => control.Owner.GetAbove<TutorialPanelCom>() is not null);

        foreach (var (index, one) in overTown.Index<Face>())
        foreach (var other in overTown.Skip(index + 1))
            ExpectApart(found, one, other);
        foreach (var one in tutorial)
        foreach (var other in inPlay[true].Where(control => !one.IsCardOver(control)))
            ExpectApart(found, one, other);
    }

    private static bool InDialog(Face control) => control.Owner.GetAbove<DialogView>() is not null;

    private static void ExpectApart(Findings found, Face one, Face other)
    {
        var shared = one.Area.Intersect(other.Area);
        found.Expect(
            one.Owner.IsAbove(other.Owner)
                || other.Owner.IsAbove(one.Owner)
                || shared.Width <= Slack
                || shared.Height <= Slack,
            $"{NameOf(one.Owner)} and {NameOf(other.Owner)} overlap by {shared.Width:0} × {shared.Height:0}"
        );
    }

    /// <summary>The place of each graphic in the order in which the canvas draws them, as the pointer meets them.</summary>
    private static Dictionary<UiGraphic, long> DrawingOrder()
    {
        var order = new Dictionary<UiGraphic, long>();
        foreach (var canvas in Scene.Running<UiCanvas>())
        {
            if (canvas.Owner.Parent?.GetAbove<UiCanvas>() is null)
                Walk(canvas.Owner, canvas.SortingOrder);
        }
        return order;

        void Walk(SceneObject thing, int sorting)
        {
            if (thing.Get<UiCanvas>() is { IsRunning: true } canvas)
                sorting = canvas.SortingOrder;
            foreach (var graphic in thing.Components.OfType<UiGraphic>().Where(graphic => graphic.IsRunning))
                order[graphic] = ((long)sorting << 32) + order.Count;
            foreach (var child in thing.Children.Where(child => child.IsActive))
                Walk(child, sorting);
        }
    }

    private static SceneObject? HandlerOf(SceneObject face) => (face.GetAbove<IPointerHandler>() as Component)?.Owner;

    private static bool LetsPointerPass(SceneObject? thing) =>
        thing?.GetAbove<UiGroup>() is { } group && (!group.BlocksPointer || LetsPointerPass(group.Owner.Parent));

    private static Rect Clipped(SceneObject face)
    {
        var area = face.Rect.ScreenArea;
        for (var above = face; above is not null; above = above.Parent)
        {
            if (above.Get<UiClip>() is { IsRunning: true } && above.RectIfAny is { } clip)
                area = area.Intersect(clip.ScreenArea);
        }
        return area;
    }

    private static Rect Union(IEnumerable<Rect> areas) =>
        areas.Aggregate((all, area) => new(Vector2.Min(all.Min, area.Min), Vector2.Max(all.Max, area.Max)));

    private static bool IsAbove(this SceneObject upper, SceneObject lower)
    {
        for (var above = lower.Parent; above is not null; above = above.Parent)
        {
            if (above == upper)
                return true;
        }
        return false;
    }

    private static string NameOf(SceneObject control) => control.Path.Replace("(Clone)", "");

    /// <summary>A graphic that takes the pointer, or a control made of such graphics, where the pointer meets it.</summary>
    private sealed record Face(SceneObject Owner, SceneObject? Control, Rect Area, long Order)
    {
        private float Size => Area.Width * Area.Height;

        /// <summary>Whether this lies over all of a control, as a mask or a card does.</summary>
        public bool Covers(Face control) =>
            Order > control.Order
            && Area.Contains(control.Area.Min)
            && Area.Contains(control.Area.Max)
            && (Control is null || IsCardOver(control));

        /// <summary>Whether this is a card over a control, which shows plainly where the card ends.</summary>
        public bool IsCardOver(Face control) => Order > control.Order && Size >= control.Size * CardSize;
    }
}
