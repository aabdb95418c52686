namespace Ridgehaul.Game;

/// <summary>The instructor's briefing in two pages, which begins when it is first shown.</summary>
public sealed class InstructorDialogs : Component
{
    public required string heading { get; init; }
    public required string description { get; init; }
    public required string description2 { get; init; }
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
        instructorIcon.TweenAnchoredX(iconEndPos, 0.75f).InRealTime();
        instructorIcon.TweenAlpha(1, 0.5f).InRealTime();
        foreach (var wait in Say(headerText, heading, 0.0075f).Concat(Say(taskText, description, 0.015f)))
            yield return wait;
        NextButton.SetActive(true);
    }

    private IEnumerator<Wait> SecondPage()
    {
        NextButton.SetActive(false);
        taskText.Text = "";
        yield return Wait.RealSeconds(0.5f);
        foreach (var wait in Say(taskText, description2, 0.025f))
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
