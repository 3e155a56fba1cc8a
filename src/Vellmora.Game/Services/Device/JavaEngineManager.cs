/// <summary>Asks the app's Android helper for the install referrer, and receives its answer as a message.</summary>
public sealed class JavaEngineManager : MonoSingleton<JavaEngineManager>, IMgr
{
    public const string JAVA_CLASS = App.Identifier + ".PexKit";
    public const string NAME = "JavaEngineReceiver";
    public const string GET_INSTALL_REF = "getInstallReferrer";

    private Action<string>? onGetInstallRefCb;
    private IAndroidObject? javaClass;

    public void Init() => Owner.Name = NAME;

    public bool IsInited() => inst.Exists();

    public bool CanSkip() => false;

    public void Dispose() => Owner.Destroy();

    public void GetInstallRef(Action<string>? cb)
    {
        var android = App.Service<IAndroidBridge>();
        using var activity = android.CurrentActivity();
        onGetInstallRefCb = cb;
        javaClass?.Dispose();
        javaClass = android.Create(JAVA_CLASS);
        javaClass.Call("SetEngineObject", Owner.Name);
        javaClass.Call(GET_INSTALL_REF, activity, nameof(OnReceiveInstallRef));
    }

    public void OnReceiveInstallRef(string installRef)
    {
        var waiting = onGetInstallRefCb;
        onGetInstallRefCb = null;
        waiting?.Invoke(installRef);
    }
}
