namespace Ridgehaul.Engine;

/// <summary>What the ground is made of.</summary>
public enum Surface : byte
{
    Grass,
    Dirt,
    Gravel,
    Rock,
    Sand,
    Snow,
    Mud,
    DeepMud,
}
