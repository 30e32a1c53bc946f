/*
 * Gathers an atlas's sprites into an array separate from the atlas's own collection.
 */
namespace Kelmora;

public static class SpriteAtlasExt
{
    public static Sprite[] GetSprites(this SpriteAtlas self) => [.. self.Sprites];
}
