/*
 * In each late update, turns sellers and queues, then rebuilds the list of browsers, those who
 * have arrived before those still coming. That order decides who keeps a display, since a browser
 * gives way only to those earlier in the list.
 */
namespace Vellmora.Content;

/// <summary>Has browsing customers face the goods, each at a display of their own, and the queues their counters.</summary>
public sealed class BrowsingManners : Manners<ClothSellAreaCom>
{
    private const float ElbowRoom = 0.85f;
    private const float DisplayReach = 1;

    [NotCopied]
    private readonly List<NavAgent> browsers = [];

    protected override void OnLateUpdate()
    {
        FaceAll(Area.sellers);
        foreach (var (_, line) in Area.queue)
            FaceAll(line.Places);

        browsers.Clear();
        foreach (var browser in Area.arrivedShoppingQueue)
            browsers.Add(browser.person.GetAgent());
        foreach (var person in Area.comingShoppingQueue)
            browsers.Add(person.GetAgent());

        for (var i = 0; i < browsers.Count; i++)
        {
            // With two bound for one place, the second is sent on to a free display; with none
            // free, it keeps its destination.
            if (IsTaken(browsers[i].Destination, among: i) && NearestFreeDisplay(browsers[i].Position) is { } display)
                browsers[i].GoTo(display.Position);
            FaceLikeNearest(browsers[i], Area.waitPos, DisplayReach);
        }
    }

    private bool IsTaken(Vector3 place, int among)
    {
        for (var i = 0; i < among; i++)
        {
            if (EngineExtension.DistanceXZ(browsers[i].Destination, place) < ElbowRoom)
                return true;
        }
        return false;
    }

    private SceneObject? NearestFreeDisplay(Vector3 from)
    {
        (SceneObject? Display, float Distance) nearest = (null, float.MaxValue);
        foreach (var display in Area.waitPos)
        {
            var distance = Vector3.Distance(from, display.Position);
            // Checks the whole list, so a display that someone has only set out for counts as
            // taken.
            if (distance < nearest.Distance && !IsTaken(display.Position, browsers.Count))
                nearest = (display, distance);
        }
        return nearest.Display;
    }
}
