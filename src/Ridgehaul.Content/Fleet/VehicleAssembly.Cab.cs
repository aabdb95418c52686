/*
 * Assembles the inside of the cab as objects on the vehicle's body, placed by the design's cabin,
 * and returns them to Build as a CockpitModel. Parts that move hang in mounts made by Turning, so
 * their own rotation starts at zero. Each mesh is shaped only when first drawn, and the distance
 * limits also stop the parts from casting shadows.
 */
namespace Ridgehaul.Content;

internal sealed partial class VehicleAssembly
{
    // Metres from the camera within which the dials, and the larger things in the cab, can be made out.
    private const float DialDistance = 4;
    private const float CabDistance = 25;
    private const float EyePitchDegrees = 7;

    private CockpitModel Cab()
    {
        var cabin = _design.Cabin;
        var wheel = Turning("Steering wheel", cabin.SteeringWheel)
            .With(Renderer("Wheel", work => work.SteeringWheel(), CabDistance));
        // The dial's place is given relative to the instrument panel. Only the position is
        // converted, so the needle's mount keeps the panel's tilt.
        var speedometer = cabin.Instruments with { Position = cabin.Instruments.ToWorld(Cockpit.Speedometer) };
        return new CockpitModel
        {
            Eye = _body.AddChild("Eye").At(new Pose(cabin.Eye, Rotation.Euler(EyePitchDegrees, 0, 0))),
            SteeringWheel = wheel,
            Hands = wheel.AddChild("Hands").With(Renderer("Hands", work => work.Hands(), CabDistance)),
            Driver = Point("Driver", cabin.Eye).With(Renderer("Driver", work => work.Driver(), CabDistance)),
            Needle = Turning("Needle", speedometer).With(Renderer("Needle", work => work.Needle(), DialDistance)),
            Wipers = [.. Wipers.Pivots(cabin).Select(Wiper)],
            Dials = SwitchedPart("Dials", VehicleMaterials.Pattern.DialsUnlit, DialDistance),
            Buttons = SwitchedPart("Buttons", VehicleMaterials.Pattern.ButtonsUnlit, DialDistance),
            LeftMirror = Point("Left mirror", OnLeft(cabin.Mirror)),
            RightMirror = Point("Right mirror", cabin.Mirror),
            MirrorSize = cabin.MirrorSize,
        };

        SceneObject Wiper(Vector3 pivot) =>
            Turning("Wiper", cabin.Screen.ToWorld(new Pose(pivot)))
                .With(Renderer("Wiper", work => work.Wiper(cabin), CabDistance));
    }
}
