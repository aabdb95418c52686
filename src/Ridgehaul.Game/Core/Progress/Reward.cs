namespace Ridgehaul.Game;

/// <summary>What a reward pays. A level-up's money is priced by the level at the moment that it is paid.</summary>
public readonly record struct Reward(int Money = 0, int Blueprints = 0, int Experience = 0, int LevelUps = 0)
{
    private const char Separator = ',';

    public string ToText() => string.Join(Separator, Money, Blueprints, Experience, LevelUps);

    /// <summary>Null for a text that no reward wrote.</summary>
    public static Reward? FromText(string text) =>
        text.Split(Separator) is [var money, var blueprints, var experience, var levelUps]
        && int.TryParse(money, out var m) && int.TryParse(blueprints, out var b)
        && int.TryParse(experience, out var x) && int.TryParse(levelUps, out var l)
            ? new Reward(m, b, x, l)
            : null;
}
