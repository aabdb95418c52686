namespace Ridgehaul.Game;

/// <summary>What the result screens of all courses have in common.</summary>
internal static class ResultScreen
{
    public const float SlowMotion = 0.3f;
    public const string RewardPrefix = "Reward: $";
    public const string BlueprintPrefix = "Blueprint: +";
    public const string ExperienceSuffix = "XPs";

    public static void ShowNothingYet(Label reward, Label experience, Label blueprints) =>
        (reward.Text, experience.Text, blueprints.Text) = ("Reward: $0", "XP: 0XPs", "Blueprint: 0");
}
