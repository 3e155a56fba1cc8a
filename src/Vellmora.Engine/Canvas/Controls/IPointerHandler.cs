namespace Vellmora.Engine;

/// <summary>
/// A component that hears of the pointer. The nearest object at or above the graphic under the pointer that has such
/// components is the receiver, and all of them are told.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>Ends every press: on release wherever that is, or when the press turns into scrolling.</summary>
    void OnPointerUp() { }

    /// <summary>Comes before the end of a press that was not released: it turned into scrolling, or was cancelled.</summary>
    void OnPressAbandoned() { }

    /// <summary>Follows a release over the object that was pressed.</summary>
    void OnPointerClick() { }

    void OnPointerEnter() { }

    void OnPointerExit() { }

    /// <summary>The object has been pressed, and stays selected until a press goes elsewhere.</summary>
    void OnSelect() { }

    /// <summary>Called in every frame while the object is selected.</summary>
    void OnUpdateSelected() { }
}
