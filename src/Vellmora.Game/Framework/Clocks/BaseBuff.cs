/// <summary>An effect that lasts for a while, run by a <see cref="BuffMgr"/>.</summary>
public class BaseBuff
{
    public const float ENDLESS = -1;

    /// <summary>Seconds, or <see cref="ENDLESS"/>.</summary>
    public float duration;

    public float startTime;

    /// <summary>Whether several buffs of the same class may run together.</summary>
    public bool canOverlying;

    /// <summary>Whether the buff is timed on the game clock instead of the enemy clock.</summary>
    public bool unTimeScaled;

    public virtual void Start() { }

    public virtual void Update() { }

    public virtual void End() { }
}
