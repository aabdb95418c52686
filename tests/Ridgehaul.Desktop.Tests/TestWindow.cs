namespace Ridgehaul.Desktop.Tests;

/// <summary>The game's window, on a virtual display where there is no real one. Closing it closes both.</summary>
internal sealed class TestWindow(int width, int height) : IDisposable
{
    private readonly VirtualDisplay? _display = VirtualDisplay.StartIfNeeded(width, height);

    public GameWindow Window { get; } = new(width, height);

    public void Dispose()
    {
        Window.Dispose();
        _display?.Dispose();
    }
}
