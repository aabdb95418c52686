/*
 * Plays a whole drive at three sets of volumes and checks that the limiter never has to step in.
 */
namespace Ridgehaul.Content.Tests;

public sealed class MixTests
{
    [Theory]
    [InlineData(0.2f, 0.35f, 0.8f)]
    [InlineData(0.6f, 0.8f, 1)]
    [InlineData(0.6f, 0, 0.1f)]
    public void A_drive_leaves_the_limiter_idle_whatever_the_volumes(float music, float effects, float vehicle)
    {
        var drive = new DriveMix { Volumes = (music, effects, vehicle) }.Play();

        Assert.Equal(0, drive.LimitedFrames);
        // Without these events a drive that missed the water or the mud could pass.
        Assert.Contains(drive.Events, e => e.What.Contains("splash"));
        Assert.Contains(drive.Events, e => e.What.Contains("tyres-mud"));
    }
}
