/// <summary>The one instance of a component, on an object named after its type that survives scene changes.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static readonly Lock m_lock = new();
    private static T? m_inst;

    public static T inst => m_inst.Exists() ? m_inst : Create();

    protected virtual void OnInit() { }

    private static T Create()
    {
        lock (m_lock)
        {
            if (!m_inst.Exists())
            {
                var name = typeof(T).FullName!;
                var home = Scene.Find(name) ?? Scene.Create(name);
                home.SurvivesSceneChange = true;
                m_inst = home.Get<T>() ?? home.Add<T>();
                m_inst.OnInit();
            }
            return m_inst;
        }
    }
}
