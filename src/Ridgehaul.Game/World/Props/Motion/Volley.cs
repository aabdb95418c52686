namespace Ridgehaul.Game;

/// <summary>Sets off its object's hidden children one after another, and clears the object away when they are spent.</summary>
public sealed class Volley(float secondsApart) : Component
{
    protected override void OnStart() => StartRoutine(Fire([.. Owner.Children]));

    private IEnumerator<Wait> Fire(SceneObject[] shots)
    {
        foreach (var shot in shots)
        {
            shot.SetActive(true);
            yield return Wait.GameSeconds(secondsApart);
        }

        while (Owner.Children.Count > 0)
            yield return Wait.NextFrame;
        Owner.Destroy();
    }
}
