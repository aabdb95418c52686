namespace Ridgehaul.Game;

/// <summary>A saved yes or no. One number means yes, 5 for most flags; every other, and a missing key, means no.</summary>
public sealed record FlagKey(string Name, int Yes = 5) : SaveKey(Name)
{
    public bool IsSet
    {
        get => SaveStore.GetInt(Name) == Yes;
        set => SaveStore.SetInt(Name, value ? Yes : 0);
    }

    public void Set() => IsSet = true;

    public void Clear() => IsSet = false;
}
