/*
 * Pairs a key with its text; either may be null.
 */
namespace Kelmora;

public sealed class RemoteKey
{
    public string? key;
    public string? value;
}
