/*
 * Checks how command-line options become a screen for the game, and that bad options are refused
 * with a short message. Parse turns a line of text into LaunchOptions; the first two tests start a
 * game with the resulting screen, while the last needs only the exception.
 */
using System.CommandLine;
using Kelmora;
using Zumbralo.Content;

namespace Zumbralo.Scenarios.Hosts;

public class LaunchTests
{
    /// <summary>
    /// Without a density the diagonal counts as six inches: 360x480 has a diagonal of 600 pixels,
    /// hence 100 per inch.
    /// </summary>
    [Theory]
    [InlineData("", 480, 960, 180)]
    [InlineData("--screen 768x1024@132", 768, 1024, 132)]
    [InlineData("--screen 360x480", 360, 480, 100)] // The least that the game lays out for.
    public void TheGameStartsAndDrawsOnEachScreen(string arguments, int width, int height, float dpi)
    {
        using var game = new GameRun(Parse(arguments).Screen);
        using var picture = game.Host.Draw().Snapshot();

        Assert.Equal((width, height, dpi), (picture.Width, picture.Height, Screen.Dpi));
        Assert.Contains("PlayButton", game.Buttons);
        game.Quit();
    }

    [Theory]
    [InlineData("540x960")]
    [InlineData("1080x1920")]
    [InlineData("1536x2048")]
    public void AScreenWithoutItsDensityIsAPhoneOfSixInches(string screen)
    {
        using var game = new GameRun(Parse($"--screen {screen}").Screen);

        var device = new SystemControlManager();
        Assert.Equal(6f, device.DeviceDiagonalSizeInInches(), tolerance: 0.01f);
        Assert.False(device.IsIpad);
        game.Quit();
    }

    /// <summary>
    /// Covers unknown options, missing values, malformed or overflowing numbers and screens that
    /// are too small. The height needed grows with the width: 1024 across needs 1024 * 480 / 360,
    /// about 1365, so 768 is refused.
    /// </summary>
    [Theory]
    [InlineData("--screne 480x960", "--screne")]
    [InlineData("--data", "--data")]
    [InlineData("--screen --data x", "--screen lacks its value")]
    [InlineData("--data --screen 480x960", "--data lacks its value")]
    [InlineData("480x960", "480x960")]
    [InlineData("--screen 480", "--screen")]
    [InlineData("--screen 0x960", "--screen")]
    [InlineData("--screen 480x960@", "--screen")]
    [InlineData("--screen 99999999999x960", "--screen")]
    [InlineData("--screen 10x10", "--screen 10x10 is smaller than the game can lay out")]
    [InlineData("--screen 359x480", "at least 360 pixels across")]
    [InlineData("--screen 360x479@132", "a height of at least 480 for every 360 across")]
    [InlineData("--screen 1024x768@132", "smaller than the game can lay out")]
    public void ABadOptionIsRefusedInOneLineThatNamesIt(string arguments, string named)
    {
        // Throws accepts only this exact type, so an overflow or format exception that got through
        // would fail the case.
        var message = Assert.Throws<StartupException>(() => Parse(arguments)).Message;
        Assert.DoesNotContain('\n', message);
        Assert.Contains(named, message);
    }

    /// <summary>
    /// Dropping empty entries turns an empty string into no arguments at all, which selects the
    /// defaults, instead of one empty argument.
    /// </summary>
    private static LaunchOptions Parse(string arguments) =>
        LaunchOptions.Parse(new Command("Game"), arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), out _);
}
