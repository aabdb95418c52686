/*
 * Gives each game event a method of its own, so that callers needn't know the clips. They reach
 * the component through Instance and allow for null, so in a scene without one the effect is left
 * out and play goes on. The methods share a single source, sfx, and start a clip on it with
 * PlayOneShot, which leaves earlier clips playing.
 */
namespace Ridgehaul.Game;

/// <summary>The scene's one player of short effects. They overlap, and never cut one another off.</summary>
public sealed class VehicleSoundEffects : SceneSingleton<VehicleSoundEffects>
{
    public required AudioSource sfx { get; init; }
    public required AudioClip ButtonClick1 { get; init; }
    public required AudioClip ButtonClick2 { get; init; }
    public required AudioClip PanelPopup { get; init; }
    public required AudioClip PointsSfx { get; init; }
    public required AudioClip ErrorSfx { get; init; }
    /// <summary>
    /// Variants of one sound, from which each break picks at random. The list must hold at least
    /// one clip.
    /// </summary>
    public required IReadOnlyList<AudioClip> woodBreak { get; init; }
    public required AudioClip woodBreak2 { get; init; }
    public required AudioClip roadSignBreak { get; init; }
    public required AudioClip WinchAttach { get; init; }
    public required AudioClip TrailerAttach { get; init; }
    public required AudioClip TrailerDeattach { get; init; }
    public required AudioClip TrailerDoor { get; init; }
    public required AudioClip PlasticHit { get; init; }
    public required AudioClip TireHit { get; init; }
    public required AudioClip MetalFenceHit { get; init; }
    public required AudioClip ShortCircuitSFX { get; init; }
    public required AudioClip pinataSFX { get; init; }
    public required AudioClip MedalsSFX { get; init; }
    public required AudioClip vehicleRepair { get; init; }
    public required AudioClip magicWoosh { get; init; }
    public required AudioClip rewardPopup { get; init; }
    public required AudioClip heavyMetal { get; init; }
    public required AudioClip blueprintCollect { get; init; }
    public required AudioClip discoverPoint { get; init; }
    public required AudioClip checkpointReached { get; init; }

    public void PlayButtonClick1() => sfx.PlayOneShot(ButtonClick1);
    public void PlayButtonClick2() => sfx.PlayOneShot(ButtonClick2);
    public void PlayPointsAddSound() => sfx.PlayOneShot(PointsSfx);
    public void PlayPanelOpenSound() => sfx.PlayOneShot(PanelPopup);
    public void PlayErrorSound() => sfx.PlayOneShot(ErrorSfx);
    /// <summary>
    /// The clip plays on this component's source, not on the blueprint, which is destroyed right
    /// after the call.
    /// </summary>
    public void PlayBlueprintCollectSound() => sfx.PlayOneShot(blueprintCollect);
    public void PlayHeavyMetalSound() => sfx.PlayOneShot(heavyMetal);
    public void MedalShowSound() => sfx.PlayOneShot(MedalsSFX);
    public void PlayDiscoverPointSound() => sfx.PlayOneShot(discoverPoint);
    public void PlayRewardPopupSound() => sfx.PlayOneShot(rewardPopup);
    /// <summary>
    /// Destructible assigns this and the other prop sounds to an Action, so they must keep an empty
    /// parameter list; even an optional parameter would stop that from compiling.
    /// </summary>
    public void PlayWoodBreakSound() => sfx.PlayOneShot(Runtime.Dice.Pick(woodBreak));
    /// <summary>
    /// Destructible uses this for a WoodOrTire prop that splinters; a solid one gets
    /// PlayTireHitSound instead.
    /// </summary>
    public void PlayWoodBreak2Sound() => sfx.PlayOneShot(woodBreak2);
    public void PlayRoadSignBreakSound() => sfx.PlayOneShot(roadSignBreak);
    /// <summary>
    /// Heard on the hit that starts the pinata game as well as on the later ones, since
    /// TimedRewarderObject calls it before it reports the hit.
    /// </summary>
    public void PlayPinataCrushSound() => sfx.PlayOneShot(pinataSFX);
    public void PlayWinchAttachSound() => sfx.PlayOneShot(WinchAttach);
    public void PlayTireHitSound() => sfx.PlayOneShot(TireHit);
    /// <summary>
    /// One method for both directions: true plays the coupling clip, false the uncoupling one.
    /// </summary>
    public void PlayTrailerAttachSound(bool isAttach) => sfx.PlayOneShot(isAttach ? TrailerAttach : TrailerDeattach);
    /// <summary>
    /// DoorHandler calls this only when a door opens, and only if its isDoorSound is set; closing
    /// is silent.
    /// </summary>
    public void PlayTrailerDoorSound() => sfx.PlayOneShot(TrailerDoor);
    public void PlayPlasticHitSound() => sfx.PlayOneShot(PlasticHit);
    public void PlayMetalFenceSound() => sfx.PlayOneShot(MetalFenceHit);
    public void CheckpointReachedSound() => sfx.PlayOneShot(checkpointReached);
    public void PlayShortCircuit() => sfx.PlayOneShot(ShortCircuitSFX);
    public void PlayMagicWoosh() => sfx.PlayOneShot(magicWoosh);
    public void PlayVehicleRepair() => sfx.PlayOneShot(vehicleRepair);
}
