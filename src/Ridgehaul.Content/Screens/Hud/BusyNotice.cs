namespace Ridgehaul.Content;

/// <summary>Says why a place of work has nothing to offer just now.</summary>
public static class BusyNotice
{
    public static SceneObject AddBusyNotice(this SceneObject root)
    {
        var notice = Plate(Symbol(Icons.Lock, 32, Theme.Muted), Heading("Not available until your job is done", 27))
            .InInteractionZone().Popping().Hidden();
        root.AddChild(Layer("Busy notice", SortOrders.Prompts, notice));
        return notice;
    }
}
