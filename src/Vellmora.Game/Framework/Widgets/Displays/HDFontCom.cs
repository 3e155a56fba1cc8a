/// <summary>Sharpens a text by setting it larger and scaling it down, while its children keep their size and place.</summary>
public sealed class HDFontCom : Component
{
    public float originSize;
    public Vector3 scale = Vector3.One;

    /// <summary>The text's recorded width and height.</summary>
    public Vector3 rectTransform = Vector3.One;
    public float HDPlus = 1;

    private readonly Dictionary<SceneObject, Vector3> scales = [];
    private readonly Dictionary<SceneObject, Vector3> positions = [];
    private UiText? txt;

    /// <summary>Notes the plain state, from which <see cref="MakeHD"/> starts.</summary>
    public void Record()
    {
        txt = Owner.Require<UiText>();
        originSize = txt.FontSize;
        rectTransform = new Vector3(Owner.Rect.Area.Size, 1);
        scale = Owner.LocalScale;
        foreach (var child in Owner.Children)
        {
            scales.TryAdd(child, child.LocalScale);
            positions.TryAdd(child, child.LocalPosition);
        }
    }

    public void MakeHD(float plus)
    {
        HDPlus = plus;
        Magnify(plus, Owner.Children);
    }

    public void OnReset() => Magnify(1, Owner.Children.Where(scales.ContainsKey));

    private void Magnify(float factor, IEnumerable<SceneObject> children)
    {
        txt = Owner.Get<UiText>();
        if (txt is null)
            return;

        txt.FontSize = (int)(originSize * factor);
        Owner.LocalScale = scale / factor;
        (Owner.Rect.Width, Owner.Rect.Height) = (rectTransform.X * factor, rectTransform.Y * factor);
        foreach (var child in children)
            (child.LocalScale, child.LocalPosition) = (scales[child] * factor, positions[child] * factor);
    }
}
