namespace Ridgehaul.Content;

/// <summary>What stands on a trailer's frame, and the colour that the frame is painted.</summary>
public sealed class TrailerBody
{
    internal TrailerBody(Color frame, Action<PropBuilder, TrailerChassis> build) => (Frame, Build) = (frame, build);

    internal Color Frame { get; }

    /// <summary>Builds on the deck, whose surface is at y = 0.</summary>
    internal Action<PropBuilder, TrailerChassis> Build { get; }
}
