namespace Ridgehaul.Desktop;

/// <summary>
/// Trims the heaps at the steps of a load, where a pause goes unseen: when a scene opens, when its ground arrives, and when
/// the player's camera takes over from the one that waited.
/// </summary>
internal sealed class LoadSweeper
{
    // A camera that sees no further than this only stands in behind a loading screen.
    private const float WaitingSightMetres = 1;

    private bool _hasGround;
    private Camera? _waitingCamera;

    public void SceneOpened()
    {
        (_hasGround, _waitingCamera) = (false, null);
        Heaps.Trim();
    }

    public void BeforeFrame()
    {
        var hadGround = _hasGround;
        _hasGround = Runtime.Active<Terrain>().Count > 0;
        if (_hasGround && !hadGround)
        {
            _waitingCamera = Camera.Main is { Far: <= WaitingSightMetres } camera ? camera : null;
            Heaps.Trim();
        }
        else if (_waitingCamera is not null && _waitingCamera != Camera.Main)
        {
            _waitingCamera = null;
            Heaps.Trim();
        }
    }
}
