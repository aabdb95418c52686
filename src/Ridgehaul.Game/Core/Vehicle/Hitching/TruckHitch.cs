namespace Ridgehaul.Game;

/// <summary>Shows the vehicle's hitch while a trailer is near, and warns of one that does not suit it.</summary>
public sealed class TruckHitch : Component
{
    // A warning shows for this long, and then keeps quiet for as long again.
    private const float WarningSeconds = 3;

    private bool warningTextShown;

    /// <summary>A loose trailer has come near the hitch (true), or is no longer in question (false).</summary>
    public event Action<bool>? TrailerNearChanged;

    public required int VehicleID { get; init; }

    /// <summary>The indicators by saddle variant, for when no trailer is within reach and for when one is.</summary>
    public required IReadOnlyList<SceneObject> Hitch { get; init; }

    public required IReadOnlyList<SceneObject> HitchInRange { get; init; }
    public required SceneObject HitchParent { get; init; }
    public required SceneObject HitchInRangeParent { get; init; }

    /// <summary>The anchor class with the stock saddle, and with any other.</summary>
    public required int saddleLowID { get; init; }

    public required int saddleHighID { get; init; }
    public required WorldText warningText { get; init; }
    public required TrailerHitchModule saddleAnchorPos { get; init; }

    /// <summary>The anchor's height by saddle variant.</summary>
    public required IReadOnlyList<float> saddlePos { get; init; }

    public bool isAttached { get; private set; }
    public int currentSaddleID { get; private set; }

    public void OnAttach() => SetAttached(true);

    public void OnDeAttach()
    {
        SetAttached(false);
        TrailerNearChanged?.Invoke(false);
    }

    public void ShowWarningText(string text)
    {
        if (!warningTextShown)
            StartRoutine(Warn(text));
    }

    protected override void OnStart()
    {
        var saddle = Keys.InstalledPart(VehicleID, PartKind.Saddle).IndexInto(saddlePos.Count);
        currentSaddleID = saddle == 0 ? saddleLowID : saddleHighID;
        saddleAnchorPos.Point = saddleAnchorPos.Point with { Y = saddlePos[saddle] };
        HitchInRange[saddle].SetActive(true);
        Hitch[saddle].SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isAttached || !other.HasTag(Tags.Trailer))
            return;

        HitchParent.SetActive(true);
        TrailerNearChanged?.Invoke(true);
        if (other.Owner.Get<TrailerHitch>() is { } trailer && trailer.trailerSizeID != currentSaddleID)
            ShowWarningText(currentSaddleID < trailer.trailerSizeID ? "Anchor too high" : "Anchor too low");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isAttached && other.HasTag(Tags.Trailer))
            OnDeAttach();
    }

    private void SetAttached(bool attached)
    {
        isAttached = attached;
        HitchParent.SetActive(false);
        HitchInRangeParent.SetActive(false);
    }

    private IEnumerator<Wait> Warn(string text)
    {
        warningTextShown = true;
        warningText.Text = text;
        warningText.SetActive(true);
        yield return Wait.GameSeconds(WarningSeconds);
        warningText.SetActive(false);
        yield return Wait.GameSeconds(WarningSeconds);
        warningTextShown = false;
    }
}
