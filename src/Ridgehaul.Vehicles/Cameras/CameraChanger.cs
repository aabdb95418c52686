namespace Ridgehaul.Vehicles;

/// <summary>Keeps one of a vehicle's cameras on, beginning with the first.</summary>
public sealed class CameraChanger : Component
{
    public required IReadOnlyList<SceneObject> Cameras { get; init; }

    public int Index { get; private set; }

    public void NextCamera()
    {
        if (IsRunning)
            Show((Index + 1) % Cameras.Count);
    }

    protected override void OnCreate() => Show(0);

    private void Show(int index)
    {
        Index = index;
        for (var i = 0; i < Cameras.Count; i++)
            Cameras[i].SetActive(i == index);
    }
}
