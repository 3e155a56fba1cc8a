/// <summary>Shorthands for laying components out.</summary>
public static class ComponentExtensions
{
    /// <summary>The rectangle of the component's object; null when the object is not laid out.</summary>
    public static UiRect? rectTransform(this Component cp) => cp.Owner.RectIfAny;

    /// <summary>Carries a number from one range over to another, in proportion.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);
}
