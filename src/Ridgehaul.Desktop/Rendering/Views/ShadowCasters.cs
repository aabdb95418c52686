using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

/// <summary>
/// Sorts the models that cast shadows into those that stand still and those that have moved lately, and sums up the still
/// ones that the shadow map sees, so that the map knows when its still layer is out of date.
/// </summary>
internal sealed class ShadowCasters
{
    // A model that has not moved for this many frames counts as still. One that is new counts as still at once.
    private const int SettlingFrames = 20;

    // What has not been seen for this many frames is forgotten,
    private const int ForgottenFrames = 600;

    // and at once what was not seen in the last frame, when most of what is known was not: as when a map has made way for
    // another, whose models would otherwise keep the whole of it on the heap while the next is built and driven.
    private const int KnownPerCaster = 2;
    private const int KnownBeyondCasters = 64;

    private readonly Dictionary<MeshRenderer, Motion> _motions = new(ReferenceEqualityComparer.Instance);
    private readonly List<MeshRenderer> _still = [];
    private readonly List<MeshRenderer> _moving = [];
    private int _frame;

    public IReadOnlyList<MeshRenderer> Still => _still;

    public IReadOnlyList<MeshRenderer> Moving => _moving;

    /// <summary>Changes whenever a still caster in sight has come, gone, moved or changed a material.</summary>
    public int Fingerprint { get; private set; }

    public void Sort(IReadOnlyList<MeshRenderer> models, in Sight sight)
    {
        _frame++;
        _still.Clear();
        _moving.Clear();
        var fingerprint = new HashCode();
        for (var i = 0; i < models.Count; i++)
        {
            var model = models[i];
            if (!model.CastsShadows || model.IsBackdrop)
                continue;

            // A body at rest trembles by far less than a texel, and its transform is written anew at each step: it stands
            // where it was last found to have moved until it has gone a visible way from there, as the picture holds it.
            var version = model.Transform.Version;
            ref readonly var matrix = ref model.Transform.Matrix;
            ref var motion = ref CollectionsMarshal.GetValueRefOrAddDefault(_motions, model, out var isKnown);
            if (!isKnown)
                motion = new Motion(version, _frame - SettlingFrames, matrix, Moves: 0);
            else if (motion.Version != version && !Stillness.IsNear(motion.Place, matrix))
                motion = new Motion(version, _frame, matrix, motion.Moves + 1);
            motion.Seen = _frame;

            if (_frame - motion.Moved < SettlingFrames)
            {
                _moving.Add(model);
                continue;
            }

            _still.Add(model);
            if (!sight.Sees(model, out _))
                continue;

            fingerprint.Add(RuntimeHelpers.GetHashCode(model));
            fingerprint.Add(motion.Moves);
            foreach (var material in model.Materials)
                fingerprint.Add(RuntimeHelpers.GetHashCode(material));
        }

        Fingerprint = fingerprint.ToHashCode();
        if (_motions.Count > KnownPerCaster * models.Count + KnownBeyondCasters)
            Forget(_frame);
        else if (_frame % ForgottenFrames == 0)
            Forget(_frame - ForgottenFrames);
    }

    /// <summary>Forgets every model, as when the scene has ended or its map has made way for another.</summary>
    public void Clear() => _motions.Clear();

    private void Forget(int unseenSince)
    {
        foreach (var (model, motion) in _motions)
        {
            if (motion.Seen < unseenSince)
                _motions.Remove(model);
        }
    }

    /// <param name="Place">Where it stood when it last moved.</param>
    /// <param name="Moves">How many times it has moved.</param>
    private record struct Motion(int Version, int Moved, Matrix4x4 Place, int Moves)
    {
        public int Seen { get; set; }
    }
}
