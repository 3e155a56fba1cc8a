/// <summary>One step of an <see cref="FLM"/>, due a number of seconds after its start.</summary>
public sealed class FLMTask(float second, Action? callback)
{
    public float second = second;
    public readonly Action? callback = callback;
}
