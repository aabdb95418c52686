namespace Ridgehaul.Content;

/// <summary>What the player is told about the save: that it isn't being written, and where a damaged one was kept.</summary>
public static class SaveNotices
{
    // Wide enough for a path in two lines.
    private const float TitleWidth = 900;

    /// <summary>
    /// Stays in sight while progress can't be saved, over the HUD and the menus alike: at the top of the HUD, between the
    /// clock and the balances, and at the foot of the menus, where the top holds a banner.
    /// </summary>
    public static SaveNotice AddSaveNotice(this SceneObject root, bool atTop)
    {
        var plate = Warning(
            Theme.Danger,
            Figure("", Theme.SmallText + 2).Left().As(out var trouble),
            Figure("", Theme.SmallText).Left().Tinted(Theme.Amber).Set(line => line.Weight = FontWeight.Regular)
                .As(out var purchase))
            .At(atTop ? Anchor.Top : Anchor.Bottom, 0, atTop ? -Theme.Edge : Theme.Edge).Hidden();
        return root.AddChild(Layer("Save notice", SortOrders.Notices, plate))
            .Add(new SaveNotice { Plate = plate.Owner, Trouble = trouble, Purchase = purchase });
    }

    /// <summary>The title's word about a save that could not be read.</summary>
    public static Widget SetAside(out SetAsideNotice notice)
    {
        // The words wrap within the plate, beside the warning sign.
        var plate = Warning(Theme.Amber, Paragraph("", Theme.SmallText + 2).Left().Wide(TitleWidth - 90).As(out var text))
            .At(Anchor.Bottom, 0, 140);
        notice = new SetAsideNotice { Plate = plate.Owner, Text = text };
        return plate;
    }

    private static Image Warning(Color tint, params IEnumerable<Widget> lines) =>
        Plate(Symbol(Icons.Warning, 34, tint), Column(lines).Spaced(4).Aligned(Align.Start))
            .Tinted(Theme.Panel).Edged(tint.WithAlpha(0.8f), 2).Named("Save warning");
}
