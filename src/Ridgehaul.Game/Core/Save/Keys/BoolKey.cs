namespace Ridgehaul.Game;

/// <summary>A saved truth value, "1" or "0". Nearly every yes or no in the save is a <see cref="FlagKey"/> instead.</summary>
public sealed record BoolKey(string Name) : SaveKey(Name)
{
    public bool Value
    {
        get => SaveStore.GetBool(Name);
        set => SaveStore.SetBool(Name, value);
    }
}
