namespace Ridgehaul.Engine;

/// <summary>What a camera draws into in place of the window: a mirror's view, for one.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
