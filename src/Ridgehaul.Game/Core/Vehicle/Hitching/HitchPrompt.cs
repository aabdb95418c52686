namespace Ridgehaul.Game;

/// <summary>Asks the player to back up to a loose trailer, and offers the button only once it is within reach.</summary>
public sealed class HitchPrompt : Component
{
    private TrailerHitchModule? _hitch;

    public required TrailerController Trailer { get; init; }
    public required SceneObject Advice { get; init; }
    public required SceneObject Button { get; init; }

    protected override void OnEnable() => _hitch = Scenes.Find<TrailerHitchModule>();

    protected override void OnUpdate()
    {
        Advice.SetActive(_hitch is { Trailer: null, TrailerInRange: null });
        Button.SetActive(_hitch?.TrailerInRange == Trailer);
    }
}
