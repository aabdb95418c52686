namespace Ridgehaul.Game;

/// <summary>A saved whole number; 0 until it is first set.</summary>
public sealed record IntKey(string Name) : SaveKey(Name)
{
    public int Value
    {
        get => SaveStore.GetInt(Name);
        set => SaveStore.SetInt(Name, value);
    }

    public int Within(int least, int most) => Math.Clamp(Value, least, most);

    /// <summary>The value as an index into a table of this many rows: 0 if it names a row that is not there.</summary>
    public int IndexInto(int count) => Value is var index && index >= 0 && index < count ? index : 0;
}
