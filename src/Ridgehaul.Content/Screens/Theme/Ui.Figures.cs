namespace Ridgehaul.Content;

public static partial class Ui
{
    /// <summary>A slider that only shows its value.</summary>
    public static Slider ProgressBar(Color color, float height = 14)
    {
        var bar = Block(color).Rounded().Filling().Set(it => it.Shade = 0.2f);
        return Make("Bar", new Slider { Bar = bar, Color = Color.Clear, BlocksPointer = false })
            .Tall(height).Holding(Trough(bar).Filling());
    }

    /// <summary>A bar under its name and its figure.</summary>
    public static Widget StatBar(string caption, Label figure, Slider bar) =>
        Column(Row(Caption(caption).Left().Growing(), figure), bar).Spaced(6);

    /// <summary>A line of a result: what it is on the left, how much on the right.</summary>
    public static Widget Stat(Icon icon, string caption, Widget figure) =>
        Row(Symbol(icon, 36, Theme.Muted), Caption(caption, 27).Left().Growing(), figure);

    /// <summary>An icon and a figure in one colour.</summary>
    public static Widget Amount(Icon icon, Label figure, Color color) =>
        Row(Symbol(icon, figure.FontSize * 1.05f, color), figure.Tinted(color)).Spaced(8);

    public static Widget MoneyTag(Label figure) => Amount(Icons.Money, figure, Theme.Money);

    public static Widget BlueprintTag(Label figure) => Amount(Icons.Blueprint, figure, Theme.Blueprint);

    /// <summary>A short word on a coloured pill, such as a level needed or a category.</summary>
    public static Image Chip(Label text, Color color) =>
        Block(color.WithAlpha(0.18f)).Rounded().Edged(color.WithAlpha(0.6f), 1.5f)
            .AsRow().Padded(16, 4).Holding(text.Tinted(color));

    /// <summary>The player's money and blueprints, side by side.</summary>
    public static Widget Balances(out Label money, out Label blueprints) => Row(
        Plate(MoneyTag(Figure("0", 34).As(out money))).Tinted(Theme.Panel).Tall(60),
        Plate(BlueprintTag(Figure("0", 34).As(out blueprints))).Tinted(Theme.Panel).Tall(60))
        .Spaced(10).Named("Balances");

    /// <summary>The bar from this level to the next, for <see cref="CountUps.FillWithExperience"/>.</summary>
    public static Widget LevelBar(out Label currentLevel, out Slider bar, out Label nextLevel) => Row(
        Heading(size: 28).As(out currentLevel),
        ProgressBar(Theme.Experience, 18).Growing().As(out bar),
        Caption(size: 28).As(out nextLevel));

    /// <summary>The dark groove in which a filled image lies.</summary>
    public static Image Trough(Image bar) => Block(Theme.Well).Rounded().Edged(Theme.Hairline, 1).Holding(bar);
}
