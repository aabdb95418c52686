/*
 * Moves a nozzle between four states and runs the fuel pump to match. HoldFuelFiller takes it in
 * hand, OpenFuelLid puts it in the lid and starts the pump, and StopFuelFill returns it to the
 * holster. OnFuelLidStretch drops it instead, and it can be picked up again from there. Both ways
 * of ending stop the pump and settle the bill. OnUpdate makes the nozzle follow the hand or lid,
 * or fall, and fits the hose to it.
 */
namespace Ridgehaul.Game;

/// <summary>A pump's nozzle, which the player carries on its hose to the fuel lid. It sits on the pump's object.</summary>
public sealed class FuelFiller : Component
{
    // Metres: how far from the pump the nozzle can be taken, and how much more hose is out than it needs.
    private const float FuelAreaRadius = 10;
    private const float HoseSlack = 0.7f;
    private const float LyingHeight = 0.15f;

    // Per second.
    private const float FollowRate = 10;

    private static readonly Pose LidAttachOffset = new(new Vector3(0, 0.07f, 0.26f), yaw: 180);

    private State _state;
    private float _fallSpeed;
    private CharacterInteractor? characterInteractor;
    private FuelManager? fuelManager;

    private enum State
    {
        Resting,
        Carried,
        Attached,
        Dropped,
    }

    public required Transform fillerHandle { get; init; }

    /// <summary>The holster, in the pump's space.</summary>
    public required Pose handleDefaultPos { get; init; }

    public required Rope ropePhysics { get; init; }
    public required SceneObject fuelStarterInteractor { get; init; }
    public required SceneObject fuelLidOpenInteractor { get; init; }
    public required SceneObject fuelLidCloseInteractor { get; init; }

    public bool isPickedUp => _state == State.Carried;
    public bool isLidOpened => _state == State.Attached;

    private bool IsInUse => isPickedUp || isLidOpened;

    public void HoldFuelFiller()
    {
        // A nozzle already in the lid may be taken again: it counts as in use, so the loop below
        // stops and bills it first.
        if (characterInteractor is null || isPickedUp)
            return;

        // One tank takes one nozzle.
        foreach (var other in Runtime.Active<FuelFiller>().Where(filler => filler.IsInUse).ToList())
            other.StopFuelFill();

        Log.Info("Hold ");
        // A dropped nozzle may lie beyond the 10 metre radius, where Follow would drop it again at
        // once, so carrying starts from the holster.
        fillerHandle.Pose = Transform.Pose.ToWorld(handleDefaultPos);
        // While the nozzle is carried, the close interactor takes the hidden starter's place at
        // the pump; Follow moves it to the lid once attached.
        fuelLidCloseInteractor.Transform.Position = fuelStarterInteractor.Transform.Position;
        Become(State.Carried);
    }

    public void OpenFuelLid()
    {
        if (!isPickedUp)
            return;

        Become(State.Attached);
        fuelManager?.FillFuel(true);
    }

    public void StopFuelFill()
    {
        Log.Info("Stop fuel");
        fuelManager?.FillFuel(false);
        Become(State.Resting);
    }

    /// <summary>Lets the nozzle fall where it is.</summary>
    public void OnFuelLidStretch()
    {
        Log.Info("Deattach fuel");
        fuelManager?.FillFuel(false);
        Become(State.Dropped);
        VehicleSoundEffects.Instance?.PlayWinchAttachSound();
    }

    protected override void OnStart()
    {
        characterInteractor = ManagersReferenceProvider.Instance?.characterInteractor;
        fuelManager = ManagersReferenceProvider.Instance?.fuelManager;
        Become(State.Resting);
    }

    protected override void OnUpdate()
    {
        if (_state == State.Resting)
            return;

        if (IsInUse)
            Follow(characterInteractor!);
        else
            Fall();
        ropePhysics.Length = ropePhysics.Span + HoseSlack;
    }

    /// <summary>
    /// State changes go through here, so that the interactors match the state and each fall starts
    /// from rest. Resting also puts the nozzle back and refits the hose.
    /// </summary>
    private void Become(State state)
    {
        (_state, _fallSpeed) = (state, 0);
        fuelStarterInteractor.SetActive(!IsInUse);
        fuelLidOpenInteractor.SetActive(isPickedUp);
        fuelLidCloseInteractor.SetActive(IsInUse);
        if (state != State.Resting)
            return;

        fillerHandle.Pose = Transform.Pose.ToWorld(handleDefaultPos);
        ropePhysics.Attach(fillerHandle, Vector3.Distance(ropePhysics.Transform.Position, fillerHandle.Position) + HoseSlack);
    }

    private void Follow(CharacterInteractor character)
    {
        var (lid, hand) = (character.GetFuelLidPos().Pose, character.GetHandPos().Pose);
        var atLid = isPickedUp ? fuelLidOpenInteractor : fuelLidCloseInteractor;
        atLid.Transform.Pose = lid;
        // In the hand, the nozzle closes a share of the gap each frame, about a sixth at 60 frames
        // a second; the clamp keeps a frame longer than 0.1 seconds from overshooting. In the lid
        // it sits at a fixed offset.
        fillerHandle.Pose = isPickedUp
            ? hand with { Position = Vector3.Lerp(fillerHandle.Position, hand.Position, Scalar.Clamp01(Time.Delta * FollowRate)) }
            : lid.ToWorld(LidAttachOffset);

        // Applies to an attached nozzle too, so driving off with it pulls it out and ends the
        // fill.
        if (!character.Owner.IsActive || Vector3.Distance(fillerHandle.Position, Transform.Position) > FuelAreaRadius)
            OnFuelLidStretch();
    }

    private void Fall()
    {
        var place = fillerHandle.Position;
        // Where no ground is found, the pump's own height serves as the floor.
        var floor = (Ground.Sample(place)?.Height ?? Transform.Position.Y) + LyingHeight;
        _fallSpeed += Physics.Gravity * Time.Delta;
        fillerHandle.Position = place with { Y = MathF.Max(floor, place.Y - _fallSpeed * Time.Delta) };
    }
}
