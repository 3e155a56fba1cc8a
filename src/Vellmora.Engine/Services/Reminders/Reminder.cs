namespace Vellmora.Engine.Services;

/// <summary>One notification, due at a local time.</summary>
public sealed record Reminder(string ChannelId, string Title, string Body, DateTime Due);
