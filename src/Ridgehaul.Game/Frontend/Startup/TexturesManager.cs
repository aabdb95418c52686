namespace Ridgehaul.Game;

/// <summary>Gives its renderers the high or the medium materials, as the texture setting says.</summary>
public sealed class TexturesManager : Component
{
    private const int HighQuality = 2;

    public required IReadOnlyList<MeshRenderer> Meshes { get; init; }

    // One for each renderer, in order. A renderer past the end of a set keeps the material that it has.
    public required IReadOnlyList<Material> MediumTextures { get; init; }
    public required IReadOnlyList<Material> HighTextures { get; init; }

    public void setTexturesHigh() => Assign(HighTextures);

    public void setTexturesMedium() => Assign(MediumTextures);

    protected override void OnStart()
    {
        if (Keys.TextureQuality.Value == HighQuality)
            setTexturesHigh();
        else
            setTexturesMedium();
    }

    private void Assign(IReadOnlyList<Material> materials)
    {
        foreach (var (renderer, material) in Meshes.Zip(materials))
            renderer.Materials[0] = material;
    }
}
