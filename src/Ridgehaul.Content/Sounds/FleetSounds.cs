/*
 * Hangs a vehicle's sound components on one new child object, pairing the engine voice recorded
 * for its definition with clips shared by the fleet.
 */
namespace Ridgehaul.Content;

/// <summary>Gives a vehicle of the fleet everything that it sounds like on the move.</summary>
public static class FleetSounds
{
    /// <summary>
    /// The id is used as an index into Voices, which is in the order of Fleet.All, so ids must
    /// match positions there. Call this once per vehicle, since each call adds another set of
    /// speakers.
    /// </summary>
    public static void AddSounds(this VehicleController vehicle, VehicleDefinition definition)
    {
        var speakers = vehicle.Owner.AddChild("Sounds");
        speakers.Add(new VehicleSound
        {
            Vehicle = vehicle,
            Engine = speakers.Add(new EngineSound { Voice = EngineNotes.Voices[definition.Id] }),
            GearChange = Sounds.GearChange,
            Indicator = Sounds.Indicator,
            Bump = Sounds.Bump,
            Crash = Sounds.Crash,
            AirBrake = definition.IsTruck ? Sounds.AirBrake : null,
            ReverseBeeper = definition.IsTruck ? Sounds.ReverseBeeper : null,
        });
        speakers.Add(new TyreSound
        {
            Vehicle = vehicle,
            Rolling = TyresOn,
            Wading = Sounds.TyresInWater,
            Splash = Sounds.Splash,
            Squeal = Sounds.Squeal,
            Skid = Sounds.Skid,
        });
    }

    /// <summary>
    /// Handed to TyreSound as a function, to be asked for a surface's clip. Any surface not named
    /// here sounds like dirt.
    /// </summary>
    private static AudioClip TyresOn(Surface surface) => surface switch
    {
        Surface.Grass => Sounds.TyresOnGrass,
        Surface.Gravel => Sounds.TyresOnGravel,
        Surface.Rock => Sounds.TyresOnRock,
        Surface.Snow => Sounds.TyresOnSnow,
        Surface.Mud or Surface.DeepMud => Sounds.TyresInMud,
        _ => Sounds.TyresOnDirt,
    };
}
