namespace Vellmora.Engine;

/// <summary>Marks a field of running state: in a copy it keeps the value that the constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
