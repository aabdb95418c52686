/*
 * Finds, for one awake body at a time, where its non-trigger solids sink into terrain or meet
 * nearby solids, and registers those contacts with the solver. PhysicsWorld calls Find for each
 * body before the solver steps, so the velocities measured here are those from before the contacts
 * act. Find also keeps the hardest knock of each body, and RaiseCollisions hands these to
 * components after the step, outside the loops over the bodies.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ridgehaul.Engine;

/// <summary>Tells the solver where each moving body touches terrain, the landscape and other bodies.</summary>
internal sealed class ContactFinder(World solver, SolidIndex solids, List<BallJoint> joints)
{
    // Gentler touches than this are resting or sliding, not knocks.
    private const float SlowestKnock = 1;

    // A box feels for the ground at its corners, and this often along its length so that it can ground on a crest.
    private const float ProbeSpacing = 1.2f;
    private const ulong TerrainId = 0;

    private readonly List<Solid> _nearby = [];
    private readonly List<(RigidBody Body, Collision Knock)> _knocks = [];
    private Collision _hardest;

    public void Find(RigidBody body)
    {
        if (!body.IsAwake)
            return;

        _hardest = default;
        solids.CollectStanding(body.Bounds, _nearby);
        solids.CollectMoving(body.Bounds, _nearby, except: body);
        foreach (var own in body.Solids)
        {
            if (own.IsTrigger)
                continue;

            TouchTerrain(body, own);
            foreach (var other in _nearby)
            {
                if (own.Bounds.Meets(other.Bounds) && CanCollide(own, other))
                    Touch(body, own, other);
            }
        }

        _nearby.Clear();
        if (_hardest.Speed > SlowestKnock)
            _knocks.Add((body, _hardest));
    }

    public void RaiseCollisions()
    {
        foreach (var (body, knock) in _knocks)
            Component.RaiseCollision(body.Owner, knock);
        _knocks.Clear();
    }

    private bool CanCollide(Solid own, Solid other)
    {
        if (other.IsTrigger || !own.Body!.CollidesWith.Contains(other.Layer))
            return false;
        if (other.Body is not { } body)
            return true;

        foreach (var joint in joints)
        {
            if (joint.Joins(body) && joint.Joins(own.Body))
                return false;
        }

        // Two bodies collide only if each one's mask holds the other's layer; a solid without a
        // body was tested against this body's mask alone.
        return body.IsLoose && body.CollidesWith.Contains(own.Layer);
    }

    private void TouchTerrain(RigidBody body, Solid own)
    {
        var (pose, half, radius) = own.Shape;
        // With half.Z at 1.5 this gives ceil(3 / 1.2) = 3 spans, so four rings of corners at z =
        // -1.5, -0.5, 0.5 and 1.5. With half.Z at zero there is one ring at z = 0, which the test
        // below needs to avoid dividing by zero.
        var spans = (int)MathF.Ceiling(2 * half.Z / ProbeSpacing);
        for (var along = 0; along <= spans; along++)
        {
            var z = spans == 0 ? 0 : half.Z * (2f * along / spans - 1);
            for (var corner = 0; corner < 4; corner++)
            {
                var probe = pose.ToWorld(new Vector3(corner % 2 == 0 ? half.X : -half.X, corner < 2 ? half.Y : -half.Y, z));
                if (Ground.Penetration(probe, radius, out var normal) is var depth and > 0)
                {
                    var deepest = probe - normal * radius;
                    // The depth is measured along the normal, so this puts the point back on the
                    // plane of the slope.
                    var onSurface = deepest + normal * depth;
                    solver.RegisterContact(TerrainId, own.Id, solver.NullBody, body.Twin!, onSurface, deepest, normal);
                    NoteKnock(body, deepest, normal, null);
                }
            }
        }
    }

    // Worked out around the body's own shape, since far from the world's origin floats are too coarse for it.
    private void Touch(RigidBody body, Solid own, Solid other)
    {
        var origin = own.Position;
        var (a, b) = (new Hull(other.Shape), new Hull(own.Shape));
        (JQuaternion turnA, JQuaternion turnB) = (other.Shape.Pose.Rotation, own.Shape.Pose.Rotation);
        JVector offset = other.Position - origin;
        if (!NarrowPhase.MprEpa(a, b, turnA, turnB, offset, JVector.Zero, out var onA, out var onB, out var normal, out _))
            return;

        NoteKnock(body, origin + (Vector3)onB, normal, other);
        // Two awake bodies find each other in both their own calls to Find, so only the solid with
        // the higher id registers the pair. A sleeping body's Find returns at once, so then this
        // side must register it whatever the ids. The knock is noted before this, so that both
        // bodies hear of it.
        if (other.Body is { IsAwake: true } && other.Id > own.Id)
            return;

        var manifold = default(CollisionManifold);
        manifold.BuildManifold(a, b, turnA, turnB, offset, JVector.Zero, onA, onB, normal);
        var otherTwin = other.Body?.Twin ?? solver.NullBody;
        for (var i = 0; i < manifold.Count; i++)
        {
            var (pointA, pointB) = (origin + (Vector3)manifold.ManifoldA[i], origin + (Vector3)manifold.ManifoldB[i]);
            solver.RegisterContact(other.Id, own.Id, otherTwin, body.Twin!, pointA, pointB, normal);
        }
    }

    private void NoteKnock(RigidBody body, Vector3 point, Vector3 normal, Solid? other)
    {
        var speed = -Vector3.Dot(body.VelocityAt(point), normal);
        // The closing speed is shared out by mass: at 8 m/s, a body of 1000 that meets one of 3000
        // loses 8 * 3000 / 4000 = 6, and the other 2. Terrain and solids without a body leave the
        // full speed.
        if (other?.Body is { } struck)
            speed = (speed + Vector3.Dot(struck.VelocityAt(point), normal)) * struck.Mass / (struck.Mass + body.Mass);

        // The hardest starts at speed zero, so surfaces that are moving apart never count.
        if (speed > _hardest.Speed)
            _hardest = new Collision(point, normal, speed, other);
    }
}
