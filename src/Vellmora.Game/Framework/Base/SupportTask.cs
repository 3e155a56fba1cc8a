/// <summary>One delayed callback that <see cref="SupportBehavior"/> is counting down.</summary>
internal sealed class SupportTask(Action cb, float duration, bool unTimeScale)
{
    public readonly Action m_cb = cb;
    public readonly bool m_unTimeScale = unTimeScale;
    public float m_duration = duration;

    /// <summary>The last countdown that has dealt with this task.</summary>
    public long countdown;
}
