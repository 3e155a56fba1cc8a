/// <summary>A component that notes when the game quits, so that its kind is not created again afterwards.</summary>
public abstract class BaseBehavior : Component
{
    public static bool APP_QUIT { get; private set; }

    protected override void OnQuit() => APP_QUIT = true;
}
