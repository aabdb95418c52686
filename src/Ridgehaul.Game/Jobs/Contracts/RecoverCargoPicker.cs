/*
 * Opens the loading panel while a trailer stands in the zone and closes it when the trailer
 * leaves. It only offers the load and does not put it on.
 */
namespace Ridgehaul.Game;

/// <summary>Where a recover contract's load lies. It offers to load any flatbed that is brought alongside.</summary>
public sealed class RecoverCargoPicker : Component
{
    public required SceneObject CargoLoaderPanel { get; init; }
    public required Label LoadText { get; init; }
    public required Button LoadButton { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Trailer))
            return;

        // The RecoverCargoTrailer component alone decides. Any other trailer still opens the
        // panel, but with the button disabled and the reason shown.
        var canLoadCargo = other.Owner.Get<RecoverCargoTrailer>() is not null;
        CargoLoaderPanel.SetActive(true);
        LoadText.Text = canLoadCargo ? "Load Cargo" : "Trailer cannot load cargo";
        LoadButton.Interactable = canLoadCargo;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Trailer))
            CargoLoaderPanel.SetActive(false);
    }

    /// <summary>
    /// Closes the panel even when the zone is switched off with a trailer still inside.
    /// </summary>
    protected override void OnDisable() => CargoLoaderPanel.SetActive(false);
}
