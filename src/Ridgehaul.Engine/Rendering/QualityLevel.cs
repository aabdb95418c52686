namespace Ridgehaul.Engine;

/// <summary>Sets the reach and sharpness of shadows, how far fine models are used and how many lamps shine.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}
