namespace Ridgehaul.Content;

/// <summary>What the player is told about the save: that it isn't being written, and where a damaged one was kept.</summary>
public static class SaveNotices
{
    // Wide enough for the longest reason on one line, narrow enough to leave the balances and the level in sight.
    private const float Width = 900;

    /// <summary>Stays at the top of the screen while progress can't be saved, over the HUD and the menus alike.</summary>
    public static SaveNotice AddSaveNotice(this SceneObject root)
    {
        var plate = Warning(
            Theme.Danger,
            Paragraph("", Theme.SmallText + 2).Left().Set(line => line.Weight = FontWeight.Bold).As(out var trouble),
            Paragraph("", Theme.SmallText).Left().Tinted(Theme.Amber).As(out var purchase))
            .At(Anchor.Top, 0, -Theme.Edge).Hidden();
        return root.AddChild(Layer("Save notice", SortOrders.Notices, plate))
            .Add(new SaveNotice { Plate = plate.Owner, Trouble = trouble, Purchase = purchase });
    }

    /// <summary>The title's word about a save that could not be read.</summary>
    public static Widget SetAside(out SetAsideNotice notice)
    {
        var plate = Warning(Theme.Amber, Paragraph("", Theme.SmallText + 2).Left().As(out var text))
            .At(Anchor.Bottom, 0, 140);
        notice = new SetAsideNotice { Plate = plate.Owner, Text = text };
        return plate;
    }

    private static Image Warning(Color tint, params IEnumerable<Widget> lines) =>
        Plate(Symbol(Icons.Warning, 34, tint), Column(lines).Spaced(4).Growing())
            .Tinted(Theme.Panel).Edged(tint.WithAlpha(0.8f), 2).Wide(Width).Named("Save warning");
}
