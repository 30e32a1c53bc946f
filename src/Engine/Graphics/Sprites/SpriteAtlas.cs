namespace Zumbralo.Engine.Graphics;

/// <summary>Sprites that belong together.</summary>
public sealed class SpriteAtlas(params Sprite[] sprites) : DataAsset
{
    public IReadOnlyList<Sprite> Sprites => sprites;
}
