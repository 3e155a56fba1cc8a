namespace Vellmora.Engine.Services;

/// <summary>The way to Android's classes, by their full names.</summary>
public interface IAndroidBridge
{
    IAndroidObject CurrentActivity();

    /// <summary>A class, for its static fields and methods.</summary>
    IAndroidObject Class(string name);

    /// <summary>A new instance of a class.</summary>
    IAndroidObject Create(string className);
}

/// <summary>An Android object or class, which is held until it is disposed.</summary>
public interface IAndroidObject : IDisposable
{
    T? Field<T>(string name)
        where T : class;

    T? Call<T>(string method, params object?[] arguments)
        where T : class;

    void Call(string method, params object?[] arguments) => Call<object>(method, arguments);
}
