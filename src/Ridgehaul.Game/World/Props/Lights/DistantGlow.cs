namespace Ridgehaul.Game;

/// <summary>Fades a light that is meant to be seen from afar as the camera comes close, where it would fill the view.</summary>
public sealed class DistantGlow : Component
{
    private const float GoneMetres = 14;
    private const float FullMetres = 32;

    /// <summary>This light's own.</summary>
    public required Material Material { get; init; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var metres = Vector2.Distance(camera.Transform.Position.XZ, Transform.Position.XZ);
        Material.Color = Material.Color.WithAlpha(Scalar.InverseLerp(GoneMetres, FullMetres, metres));
    }
}
