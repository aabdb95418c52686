namespace Ridgehaul.Engine;

/// <summary>Keeps its object's children switched off, and so free of cost, until the main camera comes near them.</summary>
public sealed class Vicinity : Component
{
    private const int ChildrenPerFrame = 6;

    // What has woken stays awake a little farther out, so that a camera at the edge does not make it flicker.
    private const float Slack = 1.1f;

    private int _next;

    public required float Metres { get; init; }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var children = Owner.Children;
        for (var i = 0; i < Math.Min(ChildrenPerFrame, children.Count); i++)
        {
            _next = (_next + 1) % children.Count;
            var child = children[_next];
            var distance = Vector3.Distance(child.Transform.Position, camera.Transform.Position);
            child.SetActive(distance < (child.IsActiveSelf ? Metres * Slack : Metres));
        }
    }
}
