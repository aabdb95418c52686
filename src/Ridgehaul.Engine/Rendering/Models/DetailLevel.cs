namespace Ridgehaul.Engine;

/// <summary>The model shown for copies nearer than a distance, which quality levels stretch or shrink a little.</summary>
public readonly record struct DetailLevel(Model Model, float UpToMetres);
