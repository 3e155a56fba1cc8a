namespace Vellmora.Content;

/// <summary>The views of the panels. Each file beside this one declares those of one family.</summary>
public static partial class Views
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddView<TutorialPanel>(Tutorial);
        catalog.AddView<TutorialHandPanel>(TutorialHand);
        catalog.AddView<LoadingPanel>(Loading);
        catalog.AddView<CloudPanel>(Clouds);
        catalog.AddView<TipPanel>(Tip);
        catalog.AddView<WaitingPanel>(Waiting);
        catalog.AddView<GamePanel>(Hud);
        catalog.AddView<TopBarPanel>(Balances);
    }

    /// <summary>Lists a view under the name by which the UI manager asks for it.</summary>
    private static void AddView<TPanel>(this AssetCatalog catalog, Func<SceneObject> view) =>
        catalog.Add($"UI/{typeof(TPanel).Name.ToLowerInvariant()}", view);
}
