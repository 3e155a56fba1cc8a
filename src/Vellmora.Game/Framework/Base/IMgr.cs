/// <summary>A long-lived manager that <see cref="Mgr"/> starts.</summary>
public interface IMgr
{
    void Init();

    bool IsInited();

    /// <summary>Whether start-up may go on while this manager is not ready yet.</summary>
    bool CanSkip();

    void Dispose();
}
