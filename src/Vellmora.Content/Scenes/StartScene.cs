namespace Vellmora.Content;

/// <summary>The first scene, which shows nothing and only starts the game.</summary>
internal static class StartScene
{
    public static IEnumerable<float> Build(List<SceneObject> roots)
    {
        roots.Add(new SceneObject("Init").With(new S0_InitScene()));
        roots.Add(new SceneObject("GamePayListener").With(new GamePayListenerCom()));
        if (App.IsDeveloperMode)
            roots.Add(new SceneObject("DeveloperTools").With(new TestMode(), new CameraCapture(), new FPSCounter()));
        yield break;
    }
}
