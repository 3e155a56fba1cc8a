namespace Vellmora.Engine;

/// <summary>Marks a plain class of which each copy of a component gets an instance of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlainDataAttribute : Attribute;

/// <summary>Marks a field of running state: in a copy it keeps the value that the constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
