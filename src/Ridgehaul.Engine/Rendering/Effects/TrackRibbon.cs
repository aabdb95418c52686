namespace Ridgehaul.Engine;

/// <summary>The marks that one tyre leaves on the ground. The oldest fade away as new ones are laid.</summary>
public sealed class TrackRibbon(int capacity = 160) : Component
{
    private const float SpacingMetres = 0.6f;

    // A longer step is a teleport, not a stretch of track.
    private const float LongestStepMetres = 5f;

    private readonly Mark[] _marks = new Mark[capacity];
    private int _oldest;
    private bool _isLaying;

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.3f;

    public int Count { get; private set; }
    public int Capacity => _marks.Length;

    /// <summary>The marks from oldest to newest.</summary>
    public ref readonly Mark this[int index] => ref _marks[(_oldest + index) % _marks.Length];

    /// <summary>Carries the track on to where the tyre now touches the ground. The colour's alpha is its strength.</summary>
    public void Extend(Vector3 contact, Vector3 groundNormal, Color color, bool isRut = false)
    {
        if (!_isLaying || Vector3.Distance(this[Count - 1].Position, contact) > LongestStepMetres)
        {
            Append(new Mark(contact, groundNormal, color, JoinsPrevious: false, isRut));
            _isLaying = true;
            return;
        }

        // The newest mark follows the tyre until it is far enough from the one before to stay behind.
        var newest = this[Count - 1];
        if (newest.JoinsPrevious && Vector3.Distance(this[Count - 2].Position, newest.Position) < SpacingMetres)
            Count--;
        Append(new Mark(contact, groundNormal, color, JoinsPrevious: true, isRut));
    }

    /// <summary>Ends the present stretch, as when the tyre leaves the ground.</summary>
    public void Lift() => _isLaying = false;

    private void Append(Mark mark)
    {
        if (Count == _marks.Length)
        {
            _oldest = (_oldest + 1) % _marks.Length;
            Count--;
        }

        _marks[(_oldest + Count++) % _marks.Length] = mark;
    }

    /// <param name="IsRut">Whether the tyre sank in and pushed up a ridge on either side.</param>
    public readonly record struct Mark(Vector3 Position, Vector3 Normal, Color Color, bool JoinsPrevious, bool IsRut);
}
