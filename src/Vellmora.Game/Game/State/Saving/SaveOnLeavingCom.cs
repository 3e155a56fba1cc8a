/// <summary>Saves when the game is put away or closed, where the next periodic save may never come.</summary>
public sealed class SaveOnLeavingCom : Component
{
    public Action? save;

    protected override void OnPause(bool paused)
    {
        if (paused)
            save?.Invoke();
    }

    protected override void OnQuit() => save?.Invoke();
}
