using System.Globalization;

namespace Ridgehaul.Game;

/// <summary>What a reward pays. A level-up's money is priced by the level at the moment that it is paid.</summary>
public readonly record struct Reward(int Money = 0, int Blueprints = 0, int Experience = 0, int LevelUps = 0)
{
    private const char Separator = ',';

    public string ToText() => string.Join(Separator, ((int[])[Money, Blueprints, Experience, LevelUps])
        .Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Null for a text that no reward wrote.</summary>
    public static Reward? FromText(string text) =>
        text.Split(Separator) is [var money, var blueprints, var experience, var levelUps]
        && Parse(money) is { } m && Parse(blueprints) is { } b && Parse(experience) is { } x && Parse(levelUps) is { } l
            ? new Reward(m, b, x, l)
            : null;

    internal static int? Parse(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}
