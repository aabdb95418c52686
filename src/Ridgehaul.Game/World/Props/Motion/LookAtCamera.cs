namespace Ridgehaul.Game;

/// <summary>Keeps a sign readable from anywhere, by pointing its forward axis away from the camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = Rotation.Look(Transform.Position - camera.Transform.Position);
    }
}
