/// <summary>Writes the steps of one script, in the order in which they play.</summary>
public sealed class TutorialScript(TutorialPanel panel)
{
    public List<BaseTutorial> Steps { get; } = [];

    public TutorialScript Say(string key) => Add(new ShowInfoTutorial(Texts.Of(key), panel));

    public TutorialScript Do(Action action) => Add(new DoSomethingTutorial(action, 0, panel));

    /// <summary>
    /// The path is looked up here, while the script is being written, so the object has to be in
    /// the scene by then. PointInTown with a path defers its lookup instead.
    /// </summary>
    public TutorialScript LookAt(string path) => Add(new CamFollowTutorial(Scene.Find(path), Events.None, panel));

    public TutorialScript Follow(Func<SceneObject?> target, float seconds) =>
        Add(new CamFollowTutorial(target, Events.None, panel, seconds));

    public TutorialScript Follow(Func<SceneObject?> target, Events until) =>
        Add(new CamFollowTutorial(target, until, panel));

    /// <summary>
    /// Wrapped in a function, so the object is looked up only when the step asks for it and may be
    /// created by an earlier step.
    /// </summary>
    public TutorialScript PointInTown(string path, Events until) => PointInTown(() => Scene.Find(path), until);

    public TutorialScript PointInTown(Func<SceneObject?> target, Events until) =>
        Add(new ClickTutorial(until, ui: false, target, panel, Always));

    /// <summary>
    /// Without a condition, Always accepts the event whatever its arguments are.
    /// </summary>
    public TutorialScript PointAtControl(Func<SceneObject?> target, Events until, Func<object[], bool>? when = null) =>
        Add(new ClickTutorial(until, ui: true, target, panel, when ?? Always));

    private static bool Always(object[] args) => true;

    /// <summary>
    /// Appends and returns the same script, so the order of chained calls is the playing order.
    /// </summary>
    private TutorialScript Add(BaseTutorial step)
    {
        Steps.Add(step);
        return this;
    }
}
