namespace Ridgehaul.Harness;

/// <summary>
/// Gets back to driving, or to the garage's main menu, as a lost player would: by going back, by the main button, and by
/// waiting. It never opens the pause page, since closing that would set a stopped world going and hide the fault.
/// </summary>
public sealed class WayOut(TestGame game)
{
    // Longer than the tutorial's opening flight and any cut-scene.
    private const float PatienceSeconds = 90;
    private const float ThinkingSeconds = 0.5f;

    private readonly Dictionary<Control, int> _tries = [];

    private bool IsFree => !Runtime.IsHeld && Time.Scale == 1 && !Keyboard.IsTyping
        && (Scenes.CurrentName == SceneNames.Garage ? game.CanClick("Main menu/Play") : IsAtTheWheel);

    private bool IsAtTheWheel => Scenes.Find<PlayerSpawner>() is { vc.Body.IsKinematic: false, isFppSpawned: false } spawner
        && (spawner.World is null || spawner.LoadedMap is not null)
        && Camera.Main is not null
        && game.CanClick("Pause") && Screen.HitTest(Screen.Size / 2) is null or Control;

    /// <summary>From the title or the garage. Nothing but the main button is needed.</summary>
    public void TakeIntoTheWorld()
    {
        for (var waited = 0f; Scenes.CurrentName != SceneNames.Game; waited += ThinkingSeconds)
        {
            if (waited > PatienceSeconds)
                throw Stuck();
            game.DismissAdvert().Press(Key.Enter).Seconds(ThinkingSeconds);
        }

        Take();
    }

    public void Take()
    {
        foreach (var key in Enum.GetValues<Key>())
            game.KeyUp(key);

        // What was set off a moment ago may yet take the wheel away, so the way is out only if it stays so.
        for (var (waited, wasOut) = (0f, false); ; waited += ThinkingSeconds)
        {
            var isOut = IsFree;
            if (isOut && wasOut)
                return;
            if (waited > PatienceSeconds)
                throw Stuck();
            wasOut = isOut;
            if (!isOut)
                TryOneThing();
            game.Seconds(ThinkingSeconds);
        }
    }

    private void TryOneThing()
    {
        if (Keyboard.IsTyping)
            game.Type("Robin").Press(Key.Enter);
        else if (game.CanClick("Collect reward"))
            game.Click("Collect reward");
        else if (game.Clickable.Where(IsWorthTrying).MinBy(Reluctance) is { } control)
            Try(control);
        else if (Scenes.Find<PlayerSpawner>() is { isFppSpawned: true })
            game.Press(Key.F);
    }

    private void Try(Control control)
    {
        _tries[control] = _tries.GetValueOrDefault(control) + 1;
        game.ClickAt(control.Bounds.Centre);
        if (control.Owner.Name == "Watch an advert")
            game.Seconds(6);
    }

    // Beside the driving controls only a panel's own way back counts.
    private bool IsWorthTrying(Control control) =>
        control.Owner.Name is not ("Pause" or "Quit game") && (Answers(control, Key.Escape) || !game.CanClick("Pause"))
        && !(Scenes.Find<PlayerSpawner>() is { } spawner && control.Owner.IsWithin(spawner.FppControllerCanvas));

    private int Reluctance(Control control) =>
        _tries.GetValueOrDefault(control) + (Answers(control, Key.Escape) ? 0 : Answers(control, Key.Enter) ? 3 : 6);

    private static bool Answers(Control control, Key key) => control is Button button && button.Keys.Contains(key);

    private InvalidOperationException Stuck() => new(
        $"There is no way out of {Scenes.CurrentName} at time scale {Time.Scale}. On screen: {string.Join(" | ", game.Texts)}");
}
