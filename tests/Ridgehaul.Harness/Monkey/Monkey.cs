namespace Ridgehaul.Harness;

/// <summary>
/// Plays at random, and throws on a logged error, a position that is not finite or a state that a player can't leave.
/// The same seed makes the same moves from the same start.
/// </summary>
public sealed partial class Monkey
{
    private const int MovesBetweenChecks = 40;
    private const int MovesRemembered = 30;

    private readonly TestGame _game;
    private readonly Dice _dice;
    private readonly Queue<string> _latestMoves = [];
    private float _secondsRunInPause;

    public Monkey(TestGame game, int seed)
    {
        (_game, _dice) = (game, new Dice(seed));
        game.FramesPerSecond = _dice.Pick([15, 20, 20, 30]);
        game.FramePlayed += () =>
        {
            GameSeconds += Runtime.IsHeld ? 0 : Time.Delta;
            Soundness.RequireFinitePositions();
            RequireStillnessInAPause();
        };
    }

    /// <summary>Without the time spent in a pause or behind an advert.</summary>
    public double GameSeconds { get; private set; }

    public int Moves { get; private set; }
    public int Restarts { get; private set; }
    public Acquaintance Controls { get; } = new();

    /// <summary>Oldest first, for the report of a fault.</summary>
    public IEnumerable<string> LatestMoves => _latestMoves;

    public void Play(double gameSeconds)
    {
        while (GameSeconds < gameSeconds)
        {
            for (var move = _dice.Between(1, 2 * MovesBetweenChecks); move > 0 && GameSeconds < gameSeconds; move--)
                MakeMove();

            Note("looks for the way out");
            new WayOut(_game).Take();
            Controls.LearnScene();
            if (Scenes.CurrentName != SceneNames.Game)
                continue;

            Soundness.RequireAJobBehindTheLock();
            Soundness.RequireGroundUnder(_game.Vehicle);
            if (_dice.Chance(0.6f))
                Wander();
        }
    }

    private void MakeMove()
    {
        Moves++;
        Action move = _dice.Below(200) switch
        {
            < 90 => ClickAControl,
            < 100 => ClickAMarker,
            < 106 => ClickAnywhere,
            < 112 => Drag,
            < 116 => TurnTheWheel,
            < 146 => TapAKey,
            < 152 => HoldOrReleaseAKey,
            < 176 => Drive,
            < 192 => Linger,
            < 195 => LoseTheFocus,
            < 197 => Type,
            < 199 => ResizeTheWindow,
            _ => Restart,
        };
        move();

        // Half of the time the next move comes before anything has settled.
        _game.Frames(_dice.Chance(0.5f) ? _dice.Below(3) : _dice.Below(_game.FramesPerSecond));
        if (Runtime.Current.IsQuitRequested)
            Restart();
    }

    private void RequireStillnessInAPause()
    {
        var isPaused = Scenes.Find<UiManager>() is { PausePanel.IsActive: true };
        _secondsRunInPause = isPaused && !Runtime.IsHeld ? _secondsRunInPause + Time.Delta : 0;
        if (_secondsRunInPause > 1)
            throw new InvalidOperationException("The world runs on behind the pause page.");
    }

    private void Note(string move)
    {
        _latestMoves.Enqueue($"{Time.RealSeconds:0.00} {move}");
        if (_latestMoves.Count > MovesRemembered)
            _latestMoves.Dequeue();
    }
}
