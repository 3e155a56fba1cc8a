namespace Vellmora.Engine;

/// <summary>Cuts its tree off at the edges of its rectangle, for the eye and for the pointer.</summary>
public sealed class UiClip : Component;
