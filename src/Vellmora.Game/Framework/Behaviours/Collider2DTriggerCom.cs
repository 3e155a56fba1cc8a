/// <summary>Passes the 2D contacts of its object on to callbacks.</summary>
public sealed class Collider2DTriggerCom : Component, IContactHandler
{
    /// <summary>
    /// Callbacks left null are skipped. The fields are read at each contact, so they can be set or
    /// swapped at any time.
    /// </summary>
    public Action<Collider2D>? OnTriggerEnter;
    public Action<Collider2D>? OnTriggerStay;
    public Action<Collider2D>? OnTriggerExit;
    public Action<Collision2D>? OnCollisionEnter;
    public Action<Collision2D>? OnCollisionStay;
    public Action<Collision2D>? OnCollisionExit;

    void IContactHandler.OnTrigger(ContactPhase phase, Collider2D other) =>
        Pick(phase, OnTriggerEnter, OnTriggerStay, OnTriggerExit)?.Invoke(other);

    void IContactHandler.OnCollision(ContactPhase phase, Collision2D collision) =>
        Pick(phase, OnCollisionEnter, OnCollisionStay, OnCollisionExit)?.Invoke(collision);

    /// <summary>
    /// Yields null when the phase has no callback, which the callers' ?. absorbs. Any phase other
    /// than Enter and Stay counts as an exit.
    /// </summary>
    private static T Pick<T>(ContactPhase phase, T enter, T stay, T exit) =>
        phase switch
        {
            ContactPhase.Enter => enter,
            ContactPhase.Stay => stay,
            _ => exit,
        };
}
