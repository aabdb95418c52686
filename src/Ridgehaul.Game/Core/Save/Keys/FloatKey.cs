namespace Ridgehaul.Game;

/// <summary>A saved number, to seven digits. Whatever the file holds, it reads as one between Least and Most.</summary>
public sealed record FloatKey(string Name, float Least = 0, float Most = 1) : SaveKey(Name)
{
    public float Value
    {
        get => Within(Least, Most);
        set => SaveStore.SetFloat(Name, value);
    }

    public float Within(float least, float most) => Math.Clamp(SaveStore.GetFloat(Name), least, most);
}
