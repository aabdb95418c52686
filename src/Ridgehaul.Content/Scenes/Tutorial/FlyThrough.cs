namespace Ridgehaul.Content;

/// <summary>The first thing that a player sees: the falls, a long pull back over the lake, and the waiting pickup.</summary>
internal static class FlyThrough
{
    public const float Seconds = 15;

    public static CameraPath Path()
    {
        var start = TutorialPlan.Start;
        (Vector3 From, Vector3 Towards)[] views =
        [
            (new(118, 21, 2), new(165, 35, 20)),
            (new(76, 20, 6), new(165, 33, 20)),
            (new(8, 20, -14), new(160, 34, 30)),
            (new(-52, 31, -34), new(70, 20, 12)),
            (new(-70, 31, -74), new(10, 19, -50)),
            (start.ToWorld(new Vector3(4.2f, 2.1f, -8.2f)), start.ToWorld(new Vector3(-1.6f, 0.3f, 2))),
        ];

        return new CameraPath { points = [.. views.Select((view, index) => Point(view.From, view.Towards, index))] };

        // Handles that lie along the line between a point's neighbours join the segments smoothly; none at the ends is a halt.
        CameraPathPoint Point(Vector3 from, Vector3 towards, int index)
        {
            var isEnd = index == 0 || index == views.Length - 1;
            var handle = isEnd ? Vector3.Zero : (views[index + 1].From - views[index - 1].From) / 6;
            return new CameraPathPoint(from, Rotation.Look(towards - from))
            {
                handleprev = -handle,
                handlenext = handle,
                curveTypeRotation = index == views.Length - 2 ? CameraPathCurveType.Custom : CameraPathCurveType.Linear,
                rotationCurve = time => Ease.OutQuad.At(time),
            };
        }
    }
}
