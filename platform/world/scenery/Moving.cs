namespace Tessaro.Platform;

/// <summary>Marks a subtree that moves although it stands in <see cref="Scenery"/>: a windmill's sails.</summary>
public sealed class Moving : Component;
