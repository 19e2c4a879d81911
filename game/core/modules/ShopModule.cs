namespace Game.Module;

/// <summary>Never loaded: a purchase shows through the changes that it makes.</summary>
public sealed class ShopModule : GameModule;
