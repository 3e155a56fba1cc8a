namespace CFramework;

/// <summary>The one instance of a plain class, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly Lock m_lock = new();
    private static T? m_inst;

    public static T inst => m_inst ?? Create();

    protected virtual void OnInit() { }

    private static T Create()
    {
        lock (m_lock)
        {
            if (m_inst is null)
            {
                m_inst = new T();
                m_inst.OnInit();
            }
            return m_inst;
        }
    }
}
