namespace Vellmora.Engine.Services;

/// <summary>An Android object or class, which is held until it is disposed.</summary>
public interface IAndroidObject : IDisposable
{
    T? Field<T>(string name)
        where T : class;

    T? Call<T>(string method, params object?[] arguments)
        where T : class;

    void Call(string method, params object?[] arguments) => Call<object>(method, arguments);
}
