namespace Ridgehaul.Game;

/// <summary>A count against a requirement, in figures and as a bar, with a mark once it is met.</summary>
public sealed record Tally(Label Figures, Slider Bar, SceneObject Met)
{
    public void Show(int count, int required)
    {
        Figures.Text = $"{count} / {required}";
        Bar.Value = required > 0 ? Scalar.Clamp01((float)count / required) : 1;
        Met.SetActive(count >= required);
    }
}
