namespace Ridgehaul.Game;

/// <summary>A name in the save store, with the type of what is kept under it. <see cref="Keys"/> lists them.</summary>
public abstract record SaveKey(string Name)
{
    public bool Exists => SaveStore.HasKey(Name);
}
