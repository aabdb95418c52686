namespace Ridgehaul.Engine;

public enum ParticleShape
{
    /// <summary>A soft, ragged cloud: dust, smoke or mist.</summary>
    Puff,

    /// <summary>A round speck: spray or a spark.</summary>
    Drop,

    /// <summary>A hard-edged scrap: grit, a splinter or confetti.</summary>
    Chip,

    /// <summary>A ragged lump of mud.</summary>
    Clod,
}
