namespace Vellmora.Engine;

/// <summary>How a looping tween begins its next round.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,
}
