/*
 * Builds the catalogue of everything the game can ask for: text and textures come from folders,
 * each with its own file loader, and other classes add their sounds, shaders, views, scenes and
 * prefabs.
 */
namespace Vellmora.Content;

/// <summary>Everything that ships with the game, by the paths and names under which the game asks for it.</summary>
public static class GameContent
{
    public const string FirstScene = "S0_Start";

    public static AssetCatalog Catalog()
    {
        var catalog = new AssetCatalog();
        catalog.AddFiles(
            "Localization",
            Folder("Localization"),
            "*.txt",
            file => new TextAsset(File.ReadAllText(file))
        );
        catalog.AddFiles("Texture", Folder("Textures"), "*.svg", file => Sprite.FromSvg(File.ReadAllText(file)));
        Sounds.Register(catalog);
        catalog.Add(UIManager.RootResource, UIManager.BuildRoot);
        catalog.AddScene(FirstScene, StartScene.Build);
        catalog.AddScene(SceneStatic.GameSceneName, GameScene.Build);
        Shaders.AddTo(catalog);
        Views.Register(catalog);
        TownScene.Register(catalog);
        // The path is made from the constant in ShadowCom, so key and constant change together.
        catalog.Add($"Prefab/{ShadowCom.PROPRETY_SHADOW_PATH}", BallShadow.Template);
        return catalog;
    }

    private static string Folder(string name) => Path.Combine(App.ContentFolder, name);
}
