namespace Vellmora.Engine.Services;

/// <summary>A group of notifications, as the system's settings list it.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description);
