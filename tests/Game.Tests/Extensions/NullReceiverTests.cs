/*
 * Calls extension methods on null and expects NullReferenceException; the language passes a null
 * receiver as an ordinary argument, so each method has to fail by itself, as an instance call
 * would.
 */
using Kelmora;
using KelmoraExtension;

namespace Zumbralo.Game.Tests.Extensions;

public sealed class NullReceiverTests
{
    [Fact]
    public void MembersThatOnlyHandTheirValueOnFailLikeThoseThatUseIt()
    {
        string text = null!;
        List<SceneObject> objects = null!;
        Action[] calls =
        [
            () => text.IsMatch("a"),
            () => text.FormatWith(1),
            () => text.AddFront("a"),
            () => text.Bold(),
            () => objects.SortByXValue(),
            () => objects.ToVector3(),
        ];

        Assert.All(calls, call => Assert.Throws<NullReferenceException>(call));
    }
}
