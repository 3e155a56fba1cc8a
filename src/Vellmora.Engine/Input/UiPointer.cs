namespace Vellmora.Engine;

/// <summary>Turns the pointer's doings over the canvas into presses, clicks, hovering and scrolling.</summary>
internal sealed class UiPointer
{
    private SceneObject? pressed;
    private SceneObject? hovered;
    private SceneObject? selected;
    private UiScrollView? list;
    private bool isScrolling;
    private Vector2 heldAt;

    /// <summary>Begins a press, which may scroll the list under it, and press what it is on where it can click.</summary>
    public void Press(Vector2 position, UiHit hit, bool canClick = true)
    {
        (pressed, list, heldAt) = (canClick ? hit.Receiver : null, hit.ScrollView, position);
        list?.Stop();
        if (!canClick)
            return;
        Hover(pressed);
        if (selected != pressed)
            Tell(selected = pressed, handler => handler.OnSelect());
        Tell(pressed, handler => handler.OnPointerDown());
    }

    public void Move(Vector2 position)
    {
        if (list is not { IsRunning: true })
            return;
        if (!isScrolling)
        {
            if (Math.Abs(position.Y - heldAt.Y) < Touches.Slack || list.Range == 0)
                return;
            isScrolling = true;
            list.BeginDrag();
            AbandonPress();
        }
        list.Drag(heldAt, position);
        heldAt = position;
    }

    /// <summary>Ends the press, and answers whether it was a click.</summary>
    public bool Release(Vector2 position)
    {
        var clicked = pressed is not null && Canvas.ReceiverAt(position) == pressed ? pressed : null;
        EndPress();
        EndScrolling();
        Tell(clicked, handler => handler.OnPointerClick());
        return clicked is not null;
    }

    public void Cancel()
    {
        AbandonPress();
        EndScrolling();
    }

    public void Hover(SceneObject? receiver)
    {
        if (receiver == hovered)
            return;
        Tell(hovered, handler => handler.OnPointerExit());
        Tell(hovered = receiver, handler => handler.OnPointerEnter());
    }

    public void EndFrame()
    {
        if (selected is { IsActiveInScene: true })
            Tell(selected, handler => handler.OnUpdateSelected());
    }

    // An object that was hidden meanwhile is still told, or it would come back believing that it is held.
    private static void Tell(SceneObject? receiver, Action<IPointerHandler> tell)
    {
        for (var i = 0; receiver.Exists() && i < receiver.Components.Count; i++)
        {
            try
            {
                if (receiver.Components[i] is IPointerHandler handler and Component { Enabled: true })
                    tell(handler);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    private void EndScrolling()
    {
        list?.EndDrag();
        (list, isScrolling) = (null, false);
    }

    private void AbandonPress()
    {
        Tell(pressed, handler => handler.OnPressAbandoned());
        EndPress();
    }

    private void EndPress()
    {
        Tell(pressed, handler => handler.OnPointerUp());
        pressed = null;
    }
}
