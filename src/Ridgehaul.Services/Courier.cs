namespace Ridgehaul.Services;

/// <summary>Brings the services' answers back a little later, as a remote service would. It outlives every scene.</summary>
internal sealed class Courier : Component
{
    // A question asked while a scene is being created is answered after that scene's first frame, when all of it is ready.
    private const int FramesOnTheWay = 2;

    private readonly Queue<(long DueFrame, Action Deliver)> _answers = [];

    public void Send(Action answer) => _answers.Enqueue((Time.FrameCount + FramesOnTheWay, answer));

    protected override void OnUpdate()
    {
        while (_answers.TryPeek(out var next) && next.DueFrame <= Time.FrameCount)
            _answers.Dequeue().Deliver();
    }
}
