namespace Ridgehaul.Desktop;

/// <summary>
/// The texture units. A shader reads one by naming a sampler after it: <c>uShadow</c> for <see cref="Shadow"/>.
/// </summary>
internal enum TextureSlot
{
    Image,
    Shadow,
    HillShade,
    Noise,
    Heights,
    GroundColor,
    GroundNormal,
    GroundDetail,
    Depth,
    Bloom,
    Occlusion,
    MovingShadow,
}
