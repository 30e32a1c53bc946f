/*
 * Checks the motion of decorations by spawning a TweenController, letting the host run for a set
 * time and measuring the heading or height it has reached.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Framework;

public sealed class DecorationTests : FrameworkTest
{
    /// <summary>
    /// Slice is back at 0 after 2 seconds, and Oscillation swings 45 degrees to either side. The
    /// tolerance of 3 degrees allows for the frame on which the wait ends.
    /// </summary>
    [Theory]
    [InlineData(MovementType.Circular, 4, 120f)]
    [InlineData(MovementType.Slice, 1, 45f)]
    [InlineData(MovementType.Slice, 2, 0f)]
    [InlineData(MovementType.Oscillation, 1.5, -45f)]
    [InlineData(MovementType.Oscillation, 2.5, 45f)]
    public void ATurningDecorationKeepsItsRhythm(MovementType type, double seconds, float degrees)
    {
        var decoration = Spawn(new TweenController { type = type, rotationAxis = RotationAxis.Z });
        Host.Wait(seconds);
        Assert.Equal(degrees, decoration.Transform.Right.XY().Heading(), tolerance: 3f);
    }

    [Fact]
    public void ASymmetricalSlideSwingsAboutItsPlace()
    {
        var decoration = Spawn(new TweenController
        {
            type = MovementType.BasicMovement,
            movementDirection = MovementDirection.Down,
            movementRange = 2f,
            symmetrical = true,
        });

        // The waits add up, so the heights are read after 1 and 2 seconds. Being symmetrical, the
        // slide reaches the full range of 2 on both sides of its start.
        foreach (var height in (float[])[-2f, 2f])
        {
            Host.Wait(1);
            Assert.Equal(height, decoration.Transform.Position.Y, tolerance: 0.1f);
        }
    }
}
