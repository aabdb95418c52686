namespace Ridgehaul.Dev;

/// <summary>One line of the bench's table, and the most that it may be.</summary>
internal readonly record struct BenchFigure(string Name, double Value, double Limit)
{
    public bool Holds => Value <= Limit;
    public string Complaint => FormattableString.Invariant($"{Name} is over its limit of {Limit:0.##}.");

    public override string ToString() => FormattableString.Invariant($"{Name}: {Value:0.##}");
}
