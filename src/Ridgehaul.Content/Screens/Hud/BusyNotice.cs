namespace Ridgehaul.Content;

/// <summary>Says why a place of work has nothing to offer just now.</summary>
public static class BusyNotice
{
    public static SceneObject AddBusyNotice(this SceneObject root)
    {
        var notice = Notice(Icons.Lock, Theme.Muted, Heading("Not available").Left(), Paragraph("Finish the job in hand first.", 27).Left());
        root.AddChild(Layer("Busy notice", SortOrders.Prompts, notice.InInteractionZone()));
        return notice;
    }
}
