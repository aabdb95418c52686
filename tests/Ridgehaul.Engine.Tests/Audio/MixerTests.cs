/*
 * Plays short sine clips through a running test game and judges the mix from the recorded output.
 * The constructor starts the recording, and frames run by the game add stereo samples to the list
 * that the tests read. A test therefore has to let game time pass before it measures anything.
 * Levels are compared with the clip's own peak, so the checks hold whatever gain the clip was
 * given when it was made.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private static readonly SoundKind Quiet = new("quiet", -14);
    private static readonly AudioClip Hum = new("hum", 0.5f, Quiet, Sine) { IsLoop = true };
    private static readonly AudioClip Beep = new("beep", 0.5f, Quiet, Sine);
    private static readonly float Peak = Hum.Channels[0].Max(sample => Math.Abs(sample)) / (float)short.MaxValue;

    private readonly SceneObject _stage = new("Stage");
    private readonly TestGame _game;
    private readonly List<Vector2> _sound;

    public MixerTests()
    {
        _game = TestGame.InScene(root => root.AddChild(_stage).Add(new Camera()));
        _sound = _game.RecordSound();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_shots_overlap_and_outlive_their_source()
    {
        var source = Add(new AudioSource());
        source.PlayOneShot(Hum);
        source.PlayOneShot(Hum);
        source.Owner.Destroy();

        // Both copies start together and last 0.5 seconds, so at 0.4 their peaks still add up; at
        // 0.7 they are over, although Hum is a looping clip.
        _game.Seconds(0.4f);
        Assert.Equal(2 * Peak, Loudness().X, 0.01f);
        _game.Seconds(0.3f);
        Assert.Equal(Vector2.Zero, Loudness());
    }

    [Fact]
    public void Starting_looping_muting_and_stopping_make_no_click()
    {
        var source = Add(new AudioSource { Clip = Hum, PlayOnEnable = true, Group = MixerGroup.Music });
        // By 1.1 seconds the half-second loop has come round twice, so its seams are in the
        // recording that is checked for clicks below.
        _game.Seconds(1.1f);
        Assert.Equal(Peak, Loudness().X, 0.01f);

        Mixer.Current[MixerGroup.Music] = 0;
        _game.Seconds(0.32f);
        Assert.Equal(0, Loudness().X, 0.001f);

        Mixer.Current[MixerGroup.Music] = 1;
        _game.Seconds(0.32f);
        source.SetActive(false);
        _game.Seconds(0.3f);

        // A sine of this peak at 100 Hz changes by at most peak × 2π × 100 / rate from one sample
        // to the next. A larger jump is a click; the 20% on top leaves room for fades.
        var steepestOfTheTone = Peak * MathF.Tau * 100 / Mixer.SampleRate;
        Assert.InRange(_sound.Zip(_sound.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, steepestOfTheTone * 1.2f);
        Assert.Equal(Vector2.Zero, Loudness());
    }

    [Fact]
    public void Pitch_shortens_a_clip_even_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var source = Add(new AudioSource { Clip = Beep, Pitch = 2, PlayOnEnable = true });

        _game.Seconds(0.2f);
        Assert.True(source.IsPlaying);
        // Double pitch makes 100 Hz into 200, which falls through zero 40 times in 0.2 seconds.
        // The clip then lasts 0.25 seconds, so it still plays here and is over at 0.3.
        Assert.Equal(40, _sound.Zip(_sound.Skip(1)).Count(pair => pair.First.X > 0 && pair.Second.X <= 0), 1.0);
        _game.Seconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(0, 5, 1, 1)]
    [InlineData(0, -20, 0.5f, 0.5f)]
    [InlineData(20, 0, 0.27f, 0.65f)]
    [InlineData(0, 100, 0, 0)]
    public void A_placed_sound_is_heard_from_where_it_is(float x, float z, float left, float right)
    {
        // Earshot(10, 100) gives full level at 5, half at 20 and nothing at 100. To the side the
        // halves become 0.27 and 0.65, whose squares still add up to about 0.5.
        Add(new AudioSource { Clip = Hum, PlayOnEnable = true, Earshot = new Earshot(10, 100) }).Owner.At(new Vector3(x, 0, z));
        _game.Seconds(0.3f);

        Assert.Equal(left, Loudness().X / Peak, 0.02f);
        Assert.Equal(right, Loudness().Y / Peak, 0.02f);
    }

    [Fact]
    public void Neither_a_din_nor_a_wild_source_spoils_the_mix()
    {
        var source = Add(new AudioSource());
        for (var i = 0; i < 200; i++)
            source.PlayOneShot(Beep);
        Add(new AudioSource { Clip = Hum, PlayOnEnable = true, Volume = float.NaN, Pitch = float.NegativeInfinity });
        Add(new AudioSource { Clip = Hum, PlayOnEnable = true });

        _game.Seconds(3);

        // Written as a negated "less than" so that NaN, for which any comparison is false, counts
        // as a failure too.
        Assert.DoesNotContain(_sound, frame => !(MathF.Abs(frame.X) < 1));
        Assert.Equal(Peak, Loudness().X, 0.01f);
    }

    /// <summary>
    /// Half a second holds 50 whole cycles, so the end of the clip meets its start without a step.
    /// </summary>
    private static void Sine(Wave wave) => wave.Add(0, wave.Seconds, t => MathF.Sin(MathF.Tau * 100 * t));

    private AudioSource Add(AudioSource source) => _stage.AddChild("Source").Add(source);

    /// <summary>The highest sample on each side in the last twentieth of a second.</summary>
    private Vector2 Loudness() => _sound.TakeLast(Mixer.SampleRate / 20).Select(Vector2.Abs).Aggregate(Vector2.Max);
}
