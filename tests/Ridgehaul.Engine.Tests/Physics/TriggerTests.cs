/*
 * Checks when a trigger reports a body, by way of a Doorman that writes down what it is told as a
 * string of words. The constructor sets up flat ground, a player of two boxes at the origin and a
 * zone 4 wide around z = 20. The tests bring the two together by driving, by teleporting or by
 * moving the zone, and then compare the whole string, so a repeated or missing event shows up as
 * well as a wrong order.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private static readonly Vector3 Inside = new(0, 0.5f, 20);

    private readonly RigidBody _player = BodyTests.Crate(new Vector3(0, 0.5f, 0));
    private readonly Doorman _zone = new();
    private readonly TestGame _game;

    public TriggerTests()
    {
        _player.Owner.Tag = "Player";
        // A second shape on the same body, one behind the first, which passes the zone's borders
        // later.
        _player.Owner.AddChild("Tail").At(-Vector3.UnitZ).Add(new BoxCollider { Size = Vector3.One });
        _game = TestGame.InScene(root =>
        {
            root.AddChild(new TestGround().Build());
            root.AddChild(_player.Owner);
            root.AddChild("Zone").At(Inside).With(new BoxCollider { Size = new Vector3(4), IsTrigger = true }).Add(_zone);
        });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_body_of_several_shapes_enters_and_exits_once()
    {
        // Set anew on every frame so that friction cannot stop the crate before it has passed the
        // zone, which ends at 22.
        _game.FramePlayed += () => _player.Velocity = new Vector3(0, 0, 10);

        _game.Seconds(4);

        Assert.Equal("enter exit ", _zone.Seen);
    }

    [Fact]
    public void Moving_the_transform_teleports_the_body_in_and_out_at_rest()
    {
        _player.Velocity = new Vector3(9, 0, 0);
        _player.Transform.Position = Inside;
        _game.Frames(2);
        // The 9 it had before is gone: placing the transform does not carry the old speed along.
        Assert.True(_player.Velocity.Length() < 0.3f);

        _player.Teleport(new Pose(new Vector3(50, 0.5f, 0)));
        _game.Frames(2);

        Assert.Equal("enter exit ", _zone.Seen);
    }

    [Fact]
    public void A_trigger_that_comes_to_a_resting_body_raises_enter_and_one_that_is_hidden_no_exit()
    {
        // Gives the crate time to come to rest, so that the zone has to find a body that is not
        // moving.
        _game.Seconds(3);

        _zone.Transform.Position = Vector3.Zero;
        _game.Frames(2);
        _zone.SetActive(false);
        _game.Frames(2);
        _zone.SetActive(true);
        _game.Frames(2);

        // One enter for the zone's arrival and one for its being shown again, with no exit between
        // them for the hiding.
        Assert.Equal("enter enter ", _zone.Seen);
    }

    private sealed class Doorman : Component
    {
        public string Seen { get; private set; } = "";

        /// <summary>
        /// A reported collider without the player's tag would leave the word stranger in the string
        /// and fail the comparison.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => Seen += other.HasTag("Player") ? "enter " : "stranger ";

        protected override void OnTriggerExit(Collider other) => Seen += "exit ";
    }
}
