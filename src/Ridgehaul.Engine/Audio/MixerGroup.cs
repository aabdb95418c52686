namespace Ridgehaul.Engine;

/// <summary>The families of sounds that the player turns up and down together.</summary>
public enum MixerGroup
{
    Effects,
    Music,
    Vehicle,
}
