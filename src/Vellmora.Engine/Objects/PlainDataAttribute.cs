namespace Vellmora.Engine;

/// <summary>Marks a plain class of which each copy of a component gets an instance of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlainDataAttribute : Attribute;
