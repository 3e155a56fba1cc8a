namespace Vellmora.Engine;

/// <summary>What lies under a screen point. It is locked inside a group that is not interactable.</summary>
internal readonly record struct UiHit(UiGraphic? Graphic, bool IsLocked)
{
    public SceneObject? Receiver => Nearest<IPointerHandler>()?.Owner;

    public UiScrollView? ScrollView => (UiScrollView?)Nearest<UiScrollView>();

    private Component? Nearest<T>()
    {
        for (var thing = IsLocked ? null : Graphic?.Owner; thing is not null; thing = thing.Parent)
        {
            for (var i = 0; i < thing.Components.Count; i++)
            {
                if (thing.Components[i] is T and Component { IsRunning: true })
                    return thing.Components[i];
            }
        }
        return null;
    }
}
