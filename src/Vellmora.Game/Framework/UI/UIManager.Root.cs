namespace CFramework;

public sealed partial class UIManager
{
    /// <summary>The path of the root's template in the catalogue.</summary>
    public const string RootResource = "UI";

    private const string ViewParentName = "UIRoot";

    private SceneObject? root;
    private SceneObject? uiRoot;
    private Camera? uiCam;

    /// <summary>The template of the root: the outermost canvas, its camera and the parent of all views.</summary>
    public static SceneObject BuildRoot() =>
        new SceneObject(RootResource) { Layer = Layer.UI }
            .With(
                new UiRect { Size = Screen.Reference },
                new UiCanvas(),
                new UiRaycaster { BlockingMask = Layer.None },
                new UGUIWHScaleCom { mode = eUGUIRectTransformScaleMode.both }
            )
            .With(BuildCamera(), FillingItsParent(ViewParentName));

    public void Init()
    {
        uiRoot = Scene.Find(ViewParentName);
        if (uiRoot is not null || uiType != eUIType.UGUI)
            return;

        root = AssetCatalog.Current.Require<SceneObject>(RootResource).Copy().With(new DontDestroyCom());
        uiRoot = Scene.Find(ViewParentName);
        EngineExtension.IterateGameObject(root, thing => uiCam = thing.Get<Camera>() ?? uiCam);
    }

    public Camera? GetUICam() => uiCam;

    public SceneObject GetUIRoot() => uiRoot ?? throw new InvalidOperationException("The interface has no root yet.");

    private static SceneObject BuildCamera() =>
        new SceneObject("UICamera") { Layer = Layer.UI, LocalPosition = new(0, 0, -1000) }.With(
            new Camera
            {
                ShowsCanvas = true,
                Size = 5,
                Layers = Layer.UI | Layer.Game,
            }
        );

    // Stretched, not sized, because the window may be resized at any time.
    private static SceneObject FillingItsParent(string name)
    {
        var thing = new SceneObject(name) { Layer = Layer.UI };
        thing.Rect.Stretch();
        return thing;
    }
}
