namespace Ridgehaul.Engine;

/// <summary>
/// A forward reference for wiring that runs in a circle, such as a panel whose button calls the manager that shows it.
/// </summary>
public sealed class Later<T> where T : class
{
    private T? _value;

    public T Value => _value ?? throw new InvalidOperationException($"The {typeof(T).Name} has not been built yet.");

    public T Set(T value) => _value = value;
}
