/*
 * Checks where pooled money texts appear and how they fly: clear of each other, and inside the
 * area they are given. Pop takes a text from the pool and starts it, the host runs frames, and Ink
 * measures the letters in world space after each one. The pool has to be spawned first, so the
 * constructor does that.
 */
using GameProject;
using Kelmora;
using Zumbralo.Game.Tests.Framework;

namespace Zumbralo.Game.Tests.Scripts;

public sealed class FloatingMoneyTests : FrameworkTest
{
    private static readonly Vector3 Spot = new(1f, 2f, 0f);

    public FloatingMoneyTests() => Spawn(new PoolManager
    {
        pools = [new Pool { type = PoolType.GhostText, prototype = new Template("GhostText", FloatingMoney), size = 2 }],
    });

    [Fact]
    public void MoneyThatPopsAtOneSpotStaysClearOfTheMoneyInFlightAndTheFirstRisesFromTheSpot()
    {
        var first = Pop("$481");
        Assert.Equal(Spot, first.Transform.Position);
        // Alternates short and long amounts every four frames, so texts of different widths are in
        // flight together, and checks for overlap after each frame.
        for (var i = 0; i < 12; i++)
        {
            Pop(i % 2 == 0 ? "$50" : "$481");
            for (var frame = 0; frame < 4; frame++)
            {
                Host.RunFrames();
                AssertApart();
            }
        }

        // Long enough for the flights to end, so the next text finds the spot free again.
        Host.Wait(1);
        Assert.Empty(InFlight());
        Assert.Equal(Spot, Pop("$50").Transform.Position);
        Host.Wait(0.25);
        Assert.True(InFlight().Single().Transform.Position.Y > Spot.Y);
    }

    // A checkpoint under the roof by the right wall: the money comes down and in, and rises no higher than the roof.
    [Fact]
    public void MoneyStaysInsideItsAreaThroughItsFlight()
    {
        // The upper right corner is just 0.2 and 0.3 from the spot, too near for text centred
        // there.
        var cabinet = Rect.Between(new Vector2(-5f, -5f), Spot.XY() + new Vector2(0.2f, 0.3f));
        for (var i = 0; i < 8; i++)
        {
            Pop("$4384", cabinet);
            // Assert.All passes on an empty collection, so this makes sure there is something to
            // measure.
            Assert.NotEmpty(InFlight());
            for (var frame = 0; frame < 4; frame++)
            {
                Host.RunFrames();
                Assert.All(InFlight().Select(Ink), ink => Assert.True(
                    cabinet.Contains(ink.Min) && cabinet.Contains(ink.Max), $"{ink} outside {cabinet}"));
            }
        }
    }

    private static SceneObject FloatingMoney() => new("GhostText")
    {
        new SceneObject("Text", new Vector2(0f, 0.3f))
        {
            new WorldText("", new TextStyle(5.2f, Color.White) { OutlineWidth = 0.14f }, new Vector2(1.6f, 0.5f)),
        },
        new GhostText(),
    };

    private static SceneObject Pop(string money, Rect? within = null)
    {
        var text = ActionManager.GetItemFromPool!(PoolType.GhostText, Spot, null)!;
        // Without an area the text gets 100 by 100 round the origin, whose edges are too far off
        // to matter.
        text.Get<GhostText>().Pop(Spot, money, within ?? Rect.Around(Vector2.Zero, new Vector2(100f)));
        return text;
    }

    /// <summary>
    /// Texts that have gone back to the pool remain in the scene but inactive, so they are filtered
    /// out.
    /// </summary>
    private static SceneObject[] InFlight() =>
        [.. Scene.FindAll<GhostText>().Select(text => text.SceneObject).Where(text => text.IsActive)];

    private static void AssertApart()
    {
        var inks = InFlight().Select(Ink).ToArray();
        // With fewer than two texts the overlap check would prove nothing.
        Assert.InRange(inks.Length, 2, int.MaxValue);
        // Skipping up to and including the text's own index compares each pair once and no text
        // with itself.
        Assert.DoesNotContain(inks.Index(), one => inks.Skip(one.Index + 1).Any(other => other.Overlaps(one.Item)));
    }

    /// <summary>
    /// Uses the bounds of the drawn letters, not the text box, and takes them through the letters'
    /// own transform so that the child's offset and any scaling count.
    /// </summary>
    private static Rect Ink(SceneObject text)
    {
        var letters = text.GetInChildren<WorldText>();
        return letters.InkBounds.Transformed(letters.Transform.LocalToWorld.Flattened());
    }
}
