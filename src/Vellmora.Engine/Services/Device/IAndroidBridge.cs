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
