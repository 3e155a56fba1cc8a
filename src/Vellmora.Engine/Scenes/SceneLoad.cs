namespace Vellmora.Engine;

/// <summary>
/// Builds a scene's root objects into a list, in short steps between frames. After each step it yields how far it has
/// come, from 0 to 1.
/// </summary>
public delegate IEnumerable<float> SceneRecipe(List<SceneObject> roots);

/// <summary>A scene being built in the background. Its objects come to life together when it is done.</summary>
public sealed class SceneLoad
{
    // Where frames are slow, each takes several steps; but only a few, because the steps make it slower still.
    private const int StepsPerSecond = 30;
    private const int MostStepsInFrame = 3;

    internal SceneLoad(string name, bool additive)
    {
        var recipe = AssetCatalog.Current.RecipeOfScene(name);
        Routine.Start(Build(name, recipe, additive));
    }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    private IEnumerable<Wait> Build(string name, SceneRecipe recipe, bool additive)
    {
        List<SceneObject> roots = [];
        yield return Wait.NextFrame;
        using var steps = recipe(roots).GetEnumerator();
        while (TakeStep(name, steps))
        {
            var due = Math.Min((int)(Clock.RealDelta * StepsPerSecond), MostStepsInFrame);
            while (--due > 0 && TakeStep(name, steps)) { }
            yield return Wait.NextFrame;
        }

        if (!additive)
            Scene.ReplaceWith(name);
        World.Current.Objects.SceneBeingBuilt = name;
        try
        {
            SceneObject.EnterScene([.. roots]);
        }
        finally
        {
            World.Current.Objects.SceneBeingBuilt = null;
        }
        (Progress, IsDone) = (1, true);
    }

    /// <summary>What the game is doing while it builds a scene, in the words of a failure notice.</summary>
    internal static string Building(string scene) => $"building the scene {scene}";

    private bool TakeStep(string name, IEnumerator<float> steps)
    {
        try
        {
            if (!steps.MoveNext())
                return false;
            Progress = steps.Current;
            return true;
        }
        catch (Exception error)
        {
            // Whoever waits for this scene would otherwise show its loading screen for ever.
            App.ShowGameError(Building(name), error);
            throw;
        }
    }
}
