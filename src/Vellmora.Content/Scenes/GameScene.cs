namespace Vellmora.Content;

/// <summary>The scene that is loaded on top of every town and runs the game in it.</summary>
internal static class GameScene
{
    public static IEnumerable<float> Build(List<SceneObject> roots)
    {
        roots.Add(new SceneObject(SceneStatic.GameSceneName).With(new S1_GameScene()));
        yield return 1;
    }
}
