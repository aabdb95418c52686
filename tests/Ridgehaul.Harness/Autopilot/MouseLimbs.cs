namespace Ridgehaul.Harness;

/// <summary>
/// One hand on the mouse, under the tilt layout: the pointer's distance from the middle of the window steers, the left
/// button held over the world drives and the right one brakes. Standing still, it holds the handbrake on the screen.
/// </summary>
internal sealed class MouseLimbs(TestGame game) : Limbs(game)
{
    // At a sensitivity of 1, full lock lies this share of the window's width from its middle, as a player soon learns.
    private const float FullLockReach = 0.25f;

    // Canvas heights over the road ahead, tried in turn for one where no control lies under the pointer.
    private static readonly float[] Heights = [700, 620, 780, 540, 860];

    private float _across = 0.5f;
    private bool _isDriving;
    private bool _isBraking;
    private bool _isOnHandbrake;

    private static float Sensitivity => Scenes.Find<MobileVehicleInputProvider>()?.TiltSensitivity ?? 1;

    public override void Steer(float curvature)
    {
        _across = 0.5f + Math.Clamp(LockFor(curvature), -1, 1) * FullLockReach / Sensitivity;
        if (!_isOnHandbrake)
            Aim();
    }

    public override void Pace(float wanted)
    {
        var (drive, brake, hold) = PedalsFor(wanted);
        if (hold && Game.CanClick("Handbrake"))
        {
            SetBrake(false);
            if (!_isOnHandbrake)
            {
                SetDrive(false);
                Game.PointAt(Game.Find<Control>("Handbrake").Bounds.Centre);
                Game.Controls.SetPointerButton(isHeld: true);
                _isOnHandbrake = true;
            }

            return;
        }

        LetGoOfHandbrake();
        Aim();
        SetDrive(drive);
        SetBrake(brake);
    }

    public override void LetGo()
    {
        LetGoOfHandbrake();
        SetDrive(false);
        SetBrake(false);
    }

    // The pointer goes across to steer, and up or down only to keep clear of the controls on the screen.
    private void Aim()
    {
        var x = _across * Screen.Size.X;
        var y = Heights.FirstOrDefault(height => Screen.HitTest(new Vector2(x, height)) is null, Heights[0]);
        Game.PointAt(new Vector2(x, y));
    }

    private void LetGoOfHandbrake()
    {
        if (!_isOnHandbrake)
            return;
        Game.Controls.SetPointerButton(isHeld: false);
        _isOnHandbrake = false;
    }

    private void SetDrive(bool isHeld)
    {
        if (isHeld != _isDriving)
            Game.Controls.SetPointerButton(isHeld);
        _isDriving = isHeld;
    }

    private void SetBrake(bool isHeld)
    {
        if (isHeld != _isBraking)
            Game.Controls.SetSecondButton(isHeld);
        _isBraking = isHeld;
    }
}
