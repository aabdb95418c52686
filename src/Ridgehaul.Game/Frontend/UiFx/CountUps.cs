namespace Ridgehaul.Game;

/// <summary>Figures that run up to their value, at the same pace however the world is slowed or paused.</summary>
public static class CountUps
{
    public static Tween CountUp(this Label label, int from, int to, float seconds, string prefix = "", string suffix = "") =>
        Tween.Between(label, 0, 1, seconds, share => label.SetNumber(Reached(from, to, share), prefix, suffix), Ease.Linear)
            .On(nameof(Label.Text)).InRealTime();

    /// <summary>Names the player's level and the next, and fills the bar between them from empty.</summary>
    public static Tween FillWithExperience(this Slider bar, Label currentLevel, Label nextLevel)
    {
        var levels = PlayerXpAndLevel.Instance!;
        currentLevel.SetNumber(levels.playerCurrentLevel, "LEVEL ");
        nextLevel.SetNumber(levels.playerCurrentLevel + 1, "LEVEL ");
        (bar.Min, bar.Max, bar.Value) = (0, levels.NextLevelRequiredXP, 0);
        return bar.TweenValue(levels.playerCurrentXP, seconds: 1, Ease.Linear).InRealTime();
    }

    private static int Reached(int from, int to, float share) => (int)Math.Round(double.Lerp(from, to, share));
}
