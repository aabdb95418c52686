namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    /// <summary>Every clip that has started to play, oldest first.</summary>
    public List<AudioClip> Heard { get; } = [];

    /// <summary>Stands in for the sound device. The list grows with each frame, by the sounds started from now on.</summary>
    public List<Vector2> RecordSound()
    {
        var recording = new List<Vector2>();
        var mixer = _runtime.Mixer;
        mixer.IsConnected = true;

        // Asking for a clip's samples waits for them, so a recording does not depend on how soon a worker is done.
        mixer.Played += clip => _ = clip.Channels;
        FramePlayed += () =>
        {
            var block = new Vector2[Mixer.SampleRate / FramesPerSecond];
            mixer.Mix(block);
            recording.AddRange(block);
        };
        return recording;
    }
}
