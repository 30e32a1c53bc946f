namespace Zumbralo.Engine.Graphics;

/// <summary>Sprites that belong together, and can be asked for by name.</summary>
public sealed class SpriteAtlas(params Sprite[] sprites) : DataAsset
{
    public IReadOnlyList<Sprite> Sprites => sprites;

    public Sprite? Find(string name) => Array.Find(sprites, sprite => sprite.Name == name);
}
