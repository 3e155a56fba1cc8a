/// <summary>Checks that every panel has a view in which its code finds all the parts that it looks for.</summary>
public static class ViewCheck
{
    private const string Folder = $"{nameof(eAssetType.UI)}/";

    public static IEnumerable<SceneObject> Templates =>
        AssetCatalog
            .Current.Paths.Where(path => path.StartsWith(Folder))
            .Select(AssetCatalog.Current.Require<SceneObject>);

    public static void Run(Findings found)
    {
        var panels = typeof(UIObject).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIObject)));
        foreach (var panel in panels.Where(type => !type.IsAbstract))
        {
            var template = AssetCatalog.Current.Load<SceneObject>(Folder + panel.Name.ToLowerInvariant());
            found.Expect(template is not null, $"{panel.Name} has no view");
            if (template is not null)
                Wake(panel.Name, template);
        }
    }

    /// <summary>Wakes every part of a copy, hidden pages and row templates too: a path that leads nowhere is logged.</summary>
    public static void Wake(string name, SceneObject template)
    {
        var view = template.CopyAsTemplate();
        view.Name = name;
        view.SetParent(Mgr.uiMgr.GetUIRoot());
        foreach (var part in view.Tree().ToList())
            part.IsActive = true;
        view.IsActive = false;
    }
}
