/// <summary>Makes rows and icons from the hidden templates that a view holds.</summary>
public static class ViewTemplates
{
    /// <summary>Shows a copy of a template: as the last of its siblings, unless it is given another parent.</summary>
    public static SceneObject ShowCopy(this SceneObject template, SceneObject? parent = null)
    {
        var copy = template.Copy(parent ?? template.Parent);
        copy.IsActive = true;
        return copy;
    }

    /// <inheritdoc cref="ShowCopy(SceneObject, SceneObject?)"/>
    public static T ShowCopy<T>(this T template)
        where T : Component => template.Owner.ShowCopy().Require<T>();
}
