/// <summary>A roller that flickers its texts in place.</summary>
public sealed class JumpNumCom : BaseRollerCom
{
    public float rollGap = 0.05f;

    private UiText numTxt = null!;
    private float lastRollTime;
    private bool stoped;
    private bool waitForNext;

    public override void Select(Action<string>? cb, string? txt)
    {
        base.Select(cb, txt);
        // Only raises a flag: the text appears at the next tick of the flicker, so the callback
        // never runs inside this call.
        waitForNext = true;
    }

    protected override void OnStart() => numTxt = Owner.Require<UiText>();

    protected override void OnUpdate()
    {
        if (stoped || Clock.RealTime - lastRollTime <= rollGap)
            return;

        lastRollTime = Clock.RealTime;
        numTxt.Text = waitForNext ? selectedTxt : UniformChoice();
        // Set in the same tick that shows the chosen text, so the flicker ends there and the
        // callback runs once.
        stoped = waitForNext;
        if (stoped)
            onSelectCb?.Invoke(selectedTxt);
    }
}
