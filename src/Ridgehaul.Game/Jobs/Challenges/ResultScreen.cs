namespace Ridgehaul.Game;

/// <summary>What the result screens of all courses have in common.</summary>
internal static class ResultScreen
{
    public const float SlowMotion = 0.3f;
    public const string RewardPrefix = "Reward: $";
    public const string BlueprintPrefix = "Blueprint: +";
    public const string ExperienceSuffix = "XPs";

    // The share of its speed that a vehicle loses in a second, as an exponent. It stops within the run-out of a trail.
    private const float PullUpRate = 2;

    /// <summary>Brakes for a driver whose controls are under the results, for as long as the world runs slow.</summary>
    public static IEnumerator<Wait> PullUp(RigidBody vehicle)
    {
        while (Time.Scale < 1)
        {
            vehicle.Velocity = (vehicle.Velocity.XZ * MathF.Exp(-PullUpRate * Time.Delta)).AtHeight(vehicle.Velocity.Y);
            yield return Wait.NextFrame;
        }
    }

    public static void ShowNothingYet(Label reward, Label experience, Label blueprints) =>
        (reward.Text, experience.Text, blueprints.Text) = ("Reward: $0", "XP: 0XPs", "Blueprint: 0");
}
