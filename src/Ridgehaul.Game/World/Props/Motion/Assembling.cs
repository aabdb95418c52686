namespace Ridgehaul.Game;

/// <summary>Lowers the children of its object into their places one after another, also while the game stands still.</summary>
public sealed class Assembling : Component
{
    private const float LoweringSeconds = 0.7f;

    /// <summary>From showing the first piece to showing the last.</summary>
    public required float Seconds { get; init; }

    public required float DropMetres { get; init; }
    public float DelaySeconds { get; init; }

    /// <summary>Heard as each piece lands.</summary>
    public Action? Landed { get; init; }

    protected override void OnEnable() => StartRoutine(Assemble([.. Owner.Children]));

    private IEnumerator<Wait> Assemble(List<SceneObject> pieces)
    {
        pieces.ForEach(piece => piece.SetActive(false));
        yield return Wait.RealSeconds(DelaySeconds);
        foreach (var piece in pieces)
        {
            Lower(piece);
            yield return Wait.RealSeconds(Seconds / pieces.Count);
        }
    }

    private void Lower(SceneObject piece)
    {
        var place = piece.Transform.LocalPosition;
        piece.Transform.LocalPosition += Vector3.UnitY * DropMetres;
        piece.SetActive(true);
        piece.Transform.TweenLocalPosition(place, LoweringSeconds, Ease.OutQuad).InRealTime().Then(() => Landed?.Invoke());
    }
}
