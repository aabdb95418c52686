namespace Ridgehaul.Game;

/// <summary>A material slot of a mesh, with the two materials that it changes between.</summary>
public sealed record LitSlot(MeshRenderer Mesh, int Index, Material Lit, Material Unlit)
{
    public void Switch(bool isLit) => Mesh.Materials[Index] = isLit ? Lit : Unlit;
}
