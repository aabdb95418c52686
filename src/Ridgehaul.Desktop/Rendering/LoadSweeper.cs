namespace Ridgehaul.Desktop;

/// <summary>
/// Trims the heaps at the steps of a load, where a pause goes unseen behind the loading screen: when a scene opens under
/// one, when its ground arrives, and when the player's camera takes over from the one that waited. The frame of either of
/// the last two already sends what arrived to the card and compiles for it, so the trim waits for the frame after, and
/// each stays short enough for a loading screen to keep moving: it is taken in two frames, the managed heap collected in
/// the first and the C heap handed back in the second. A map that makes way for another behind its curtain is
/// let go while the next is built: the card's copies of what it showed go at once, rather than after their idle frames,
/// and the heaps are trimmed in the frame after. A scene that opens with nothing over it, as the garage after a drive, is
/// not held up by a trim; only the managed heap is collected, some frames in, where the first frames that build the scene
/// are past, so that the scene before does not stay on it as garbage while the garage draws its portraits. Between loads, the shader compiler's code is let go again some seconds after it has come back, for
/// a compile after a crossing, for an advert or in the garage would otherwise keep it until the next load.
/// </summary>
internal sealed class LoadSweeper
{
    // A camera that sees no further than this only stands in behind a loading screen.
    private const float WaitingSightMetres = 1;

    // Some seconds. Asking whether the compiler's code is back takes about a third of a millisecond.
    private const int FramesBetweenCodeChecks = 240;

    private bool _hasGround;
    private bool _isTrimDue;

    // A trim is taken in two frames, the heap collected in the first and handed back in the second.
    private bool _isGiveBackDue;
    private int _framesSinceCodeCheck;
    private Task _codeRelease = Task.CompletedTask;
    private Camera? _waitingCamera;

    // A collection of the managed heap alone takes some tens of milliseconds, as much as a light frame.
    private const int FramesBeforeCollection = 3;

    // Until the scene's first frame has been drawn, when its loading screen, if it has one, is up.
    private bool _isOpening;
    private int _framesToCollection;

    public void SceneOpened() =>
        (_hasGround, _waitingCamera, _isTrimDue, _isOpening, _framesToCollection) = (false, null, false, true, 0);

    /// <param name="isBehindLoadingScreen">An opaque loading screen covers the window.</param>
    /// <returns>Whether the ground has gone behind a loading screen, as when a map makes way for another, so that what the
    /// card holds of it is to go now.</returns>
    public bool BeforeFrame(bool isBehindLoadingScreen)
    {
        if (_isOpening && Runtime.Active<LoadingScreenBar>().Count > 0)
            _isTrimDue = true;
        else if (_isOpening)
            _framesToCollection = FramesBeforeCollection;
        _isOpening = false;
        if (_framesToCollection > 0 && --_framesToCollection == 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (_isGiveBackDue)
        {
            (_isGiveBackDue, _framesSinceCodeCheck) = (false, 0);
            Heaps.GiveBack();
        }
        else if (_isTrimDue)
        {
            (_isTrimDue, _isGiveBackDue, _framesSinceCodeCheck) = (false, true, 0);
            Heaps.Collect();
        }
        else if (++_framesSinceCodeCheck >= FramesBetweenCodeChecks && _codeRelease.IsCompleted
            && !GraphicsSettings.Current.IsWarmingUp)
        {
            // Letting go of the pages takes the system some milliseconds, which no frame needs to wait for.
            _framesSinceCodeCheck = 0;
            _codeRelease = Task.Run(() =>
            {
                if (IdleCode.IsCompilerInMemory())
                    IdleCode.Release();
            });
        }

        var hadGround = _hasGround;
        _hasGround = Runtime.Active<Terrain>().Count > 0;
        if (_hasGround && !hadGround)
        {
            _waitingCamera = Camera.Main is { Far: <= WaitingSightMetres } camera ? camera : null;
            _isTrimDue = true;
        }
        else if (_waitingCamera is not null && _waitingCamera != Camera.Main)
        {
            _waitingCamera = null;
            _isTrimDue = true;
        }
        else if (hadGround && !_hasGround && isBehindLoadingScreen)
        {
            _isTrimDue = true;
            return true;
        }

        return false;
    }
}
