/*
 * Starts the game on a narrow and a wider screen and checks that the picture has the size asked
 * for.
 */
namespace Zumbralo.Scenarios;

public class LaunchTests
{
    [Theory]
    [InlineData(480, 960)]
    [InlineData(768, 1024)]
    public void TheGameStartsAndDraws(int width, int height)
    {
        using var game = new GameRun(new ScreenSize(width, height));
        using var picture = game.Host.Draw().Snapshot();
        Assert.Equal((width, height), (picture.Width, picture.Height));
    }
}
