using Tessaro.Platform;

namespace Tessaro.Client.UI;

/// <summary>Pictures that a template carries for its screen to choose from by name.</summary>
public sealed class UAtlas : Component
{
    [Items("Sprite")]
    public UAtlasChild[] Children { get; set; } = [];

    /// <summary>The first picture of exactly that name.</summary>
    public Texture? GetSprite(string sprite_name) => Array.Find(Children, child => child.name == sprite_name)?.sprite;
}

/// <summary>One named picture of an atlas.</summary>
public sealed class UAtlasChild(string name, Texture? sprite)
{
    public UAtlasChild() : this("", null) { }

    public string name { get; set; } = name;

    public Texture? sprite { get; set; } = sprite;
}
