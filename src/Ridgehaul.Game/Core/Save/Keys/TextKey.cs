namespace Ridgehaul.Game;

/// <summary>A saved text; empty until it is first set.</summary>
public sealed record TextKey(string Name) : SaveKey(Name)
{
    public string Value
    {
        get => SaveStore.GetString(Name);
        set => SaveStore.SetString(Name, value);
    }
}
