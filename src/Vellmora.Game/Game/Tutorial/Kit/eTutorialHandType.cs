namespace CFramework;

/// <summary>The gesture that a <see cref="HandTutorial"/> teaches.</summary>
public enum eTutorialHandType
{
    Tap,
    SwipeBetween,
    SwipeOut,
}
