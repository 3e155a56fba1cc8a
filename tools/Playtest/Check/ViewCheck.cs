using System.Reflection;

/// <summary>Checks that every panel has a view in which its code finds all the parts that it looks for.</summary>
public static class ViewCheck
{
    private const string Folder = $"{nameof(eAssetType.UI)}/";

    public static IEnumerable<SceneObject> Templates =>
        AssetCatalog.Current.Paths.Where(path => path.StartsWith(Folder)).Select(AssetCatalog.Current.Require<SceneObject>);

    public static void Run(Findings found)
    {
        var panels = typeof(UIObject).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIObject)));
        foreach (var panel in panels.Where(type => !type.IsAbstract))
        {
            var template = AssetCatalog.Current.Load<SceneObject>(Folder + panel.Name.ToLowerInvariant());
            found.Expect(template is not null, $"{panel.Name} has no view");
            if (template is not null)
                Run(panel.Name, template, found);
        }
    }

    /// <summary>Wakes every part of a copy, hidden pages and row templates too: a path that leads nowhere is logged.</summary>
    public static void Run(string name, SceneObject template, Findings found)
    {
        var view = template.CopyAsTemplate();
        view.Name = name;
        view.SetParent(Mgr.uiMgr.GetUIRoot());
        foreach (var part in view.Tree().ToList())
            part.IsActive = true;

        var nullability = new NullabilityInfoContext();
        foreach (var component in view.GetAllBelow<Component>(includeInactive: true))
        foreach (var field in component.GetType().GetFields().Where(IsRequiredPart))
            found.Expect(field.GetValue(component) is not null, $"{component.Owner.Path} has no {field.Name}");
        view.IsActive = false;

        bool IsRequiredPart(FieldInfo field) =>
            (field.FieldType == typeof(SceneObject) || field.FieldType.IsSubclassOf(typeof(Component)))
            && nullability.Create(field).ReadState == NullabilityState.NotNull;
    }
}
