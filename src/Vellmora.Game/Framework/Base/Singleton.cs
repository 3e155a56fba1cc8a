namespace CFramework;

/// <summary>The one instance of a plain class, made on first use.</summary>
public class Singleton<T>;
