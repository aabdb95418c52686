namespace Ridgehaul.Content;

/// <summary>The see-through buttons of the driving HUD. The game binds them once it has a vehicle to drive.</summary>
public static class HudButtons
{
    public static Color Off => Color.Hex(0x1A1F26, 0.78f);
    public static Color On => ChosenColor.WithAlpha(0.95f);

    private static Color PadColor => Color.Hex(0x12161B, 0.5f);

    public static Button Square(string name, Icon icon, float size = 72) =>
        Switch(name, sounds => sounds.PlayButtonClick1()).Sized(size).Holding(Symbol(icon, size * 0.56f));

    public static Button Tile(string caption, Icon icon) =>
        Switch(caption, sounds => sounds.PlayButtonClick2()).AsColumn().Spaced(2).Padded(new Insets(4, 16, 4, 6))
            .Sized(118, 104).Holding(Symbol(icon, 50), Heading(caption, Theme.SmallText));

    /// <summary>A silent control that is held down. Its opacity is the player's to set.</summary>
    public static Button Pad(string name, float width, float height, params IEnumerable<Widget> face) =>
        BareButton(name, PadColor, null).Sized(width, height).AsPad().Holding(face);

    public static T AsPad<T>(this T image) where T : Image =>
        image.Tinted(PadColor).Edged(Color.White.WithAlpha(0.35f)).Set(pad => pad.CornerRadius = 22);

    private static Button Switch(string name, Action<VehicleSoundEffects> click) =>
        BareButton(name, Off, null).Set(button => button.Clicked += () =>
        {
            if (VehicleSoundEffects.Instance is { } sounds)
                click(sounds);
        });
}
