namespace Ridgehaul.Game;

/// <summary>Says on the title where a save that could not be read has been kept. Hidden when there was none.</summary>
public sealed class SetAsideNotice : Component
{
    public required SceneObject Plate { get; init; }
    public required Label Text { get; init; }

    protected override void OnStart()
    {
        Plate.SetActive(SaveStore.SetAside is not null);
        Text.Text = SaveStore.SetAside ?? "";
    }
}
