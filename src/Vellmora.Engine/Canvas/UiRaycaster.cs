namespace Vellmora.Engine;

/// <summary>Lets the pointer hit the graphics of the canvas on the same object, which it otherwise passes.</summary>
public class UiRaycaster : Component
{
    /// <summary>The layers whose graphics stop the pointer, besides those that were left on the default layer.</summary>
    public Layer BlockingMask { get; set; } = Layer.All;
}
