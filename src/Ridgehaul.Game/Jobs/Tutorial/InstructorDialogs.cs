namespace Ridgehaul.Game;

/// <summary>The instructor's briefing in two pages, which begins when it is first shown.</summary>
public sealed class InstructorDialogs : Component
{
    // Seconds that each letter takes to appear.
    private const float HeadingPace = 0.0075f;
    private const float FirstPagePace = 0.015f;
    private const float SecondPagePace = 0.025f;

    public required string heading { get; init; }
    public required string description { get; init; }
    /// <summary>Asked for when it is due, so that it can speak of the device in the player's hand.</summary>
    public required Func<string> description2 { get; init; }
    public required SceneObject NextButton { get; init; }
    public required SceneObject AcceptButton { get; init; }
    public required Image instructorIcon { get; init; }
    public required int iconEndPos { get; init; }
    public required Label headerText { get; init; }
    public required Label taskText { get; init; }

    public void NextInstruction() => StartRoutine(SecondPage());

    protected override void OnStart() => StartRoutine(FirstPage());

    private IEnumerator<Wait> FirstPage()
    {
        headerText.Text = taskText.Text = "";
        instructorIcon.TweenAnchoredX(iconEndPos, seconds: 0.75f).InRealTime();
        instructorIcon.TweenAlpha(1, seconds: 0.5f).InRealTime();
        foreach (var wait in Say(headerText, heading, HeadingPace).Concat(Say(taskText, description, FirstPagePace)))
            yield return wait;
        NextButton.SetActive(true);
    }

    private IEnumerator<Wait> SecondPage()
    {
        NextButton.SetActive(false);
        taskText.Text = "";
        yield return Wait.RealSeconds(0.5f);
        foreach (var wait in Say(taskText, description2(), SecondPagePace))
            yield return wait;
        AcceptButton.SetActive(true);
    }

    private static IEnumerable<Wait> Say(Label label, string text, float secondsEach)
    {
        foreach (var wait in label.Typing(text, () => Time.RealDelta, secondsEach))
            yield return wait;
        yield return Wait.RealSeconds(1);
    }
}
