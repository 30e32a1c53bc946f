/*
 * Wraps a fixed string so that Resources can file it by name.
 */
namespace Zumbralo.Engine.Assets;

public sealed class TextAsset(string text) : DataAsset
{
    public string Text => text;
}
