namespace Ridgehaul.Game;

/// <summary>The distance that floats over a destination marker, turned to the player and larger from afar.</summary>
public sealed class DestinationDistance : Component
{
    private const float minScale = 0.5f;
    private const float maxScale = 2;
    private const float scaleMultiplier = 0.1f;

    // Labels change many times a second while the player drives, so each text is made only once.
    private static readonly Dictionary<int, string> Texts = [];

    public required Transform CurrentDestination { get; init; }
    public required WorldText distanceText { get; init; }
    public required Transform DistanceInfo { get; init; }

    /// <summary>Leaves the text as it is.</summary>
    public bool isFinish { get; init; }

    protected override void OnUpdate()
    {
        if (Scenes.Find<PlayerSpawner>()?.Vehicle?.Transform is not { } player)
            return;

        var distance = Vector3.Distance(CurrentDestination.Position, player.Position);
        if (!isFinish)
            distanceText.Text = TextFor((int)MathF.Round(distance));
        DistanceInfo.LocalScale = new Vector3(Math.Clamp(distance * scaleMultiplier, minScale, maxScale));
        DistanceInfo.Rotation = Rotation.Look(DistanceInfo.Position - player.Position);
    }

    private static string TextFor(int metres) => Texts.TryGetValue(metres, out var text) ? text : Texts[metres] = $"{metres}m";
}
