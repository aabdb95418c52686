namespace Ridgehaul.Vehicles;

/// <summary>Makes the sources that a vehicle is heard through.</summary>
public static class Speakers
{
    // At full volume as far back as the chase camera follows the longest rig.
    private static readonly Earshot Reach = new(Near: 16, Far: 220);

    public static AudioSource AddSpeaker(this SceneObject vehicle, AudioClip? clip = null) =>
        vehicle.Add(new AudioSource { Clip = clip, Group = MixerGroup.Vehicle, Earshot = Reach });
}
