namespace Ridgehaul.Dev;

/// <summary>The game's window for a command that draws, on a virtual display where there is no screen.</summary>
internal sealed class ToolWindow : IDisposable
{
    /// <summary>The size at which pictures are taken and figures are measured.</summary>
    public const int Width = 1280, Height = 720;

    private readonly VirtualDisplay? _display;
    private readonly GameWindow _window;

    public ToolWindow(int width = Width, int height = Height)
    {
        _display = VirtualDisplay.StartIfNeeded(width, height);
        _window = new GameWindow(width, height);
    }

    public GameWindow Window => _window;

    public void Draw() => _window.Draw();

    public bool HasPortraitsToDraw => _window.HasPortraitsToDraw;

    public void DrawAndShow()
    {
        _window.Draw();
        _window.Show();
    }

    public void SavePicture(string path) => _window.SavePicture(path);

    public void Dispose()
    {
        _window.Dispose();
        _display?.Dispose();
    }
}
