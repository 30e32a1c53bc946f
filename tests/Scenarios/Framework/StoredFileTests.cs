/*
 * Starts the game on data files that are oversized, cut short or hold impossible amounts, and
 * checks that play goes on, that the bad file is kept under a new name and that the player or the
 * log is told. The tests that damage files pass their own data folder to GameRun, which writes its
 * setup there only once, so a later Start reads the damage as it was left.
 */
using Kelmora;

namespace Zumbralo.Scenarios.Framework;

public sealed class StoredFileTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zumbralo-files-");
    private GameRun? game;

    /// <summary>
    /// The game goes first, so that its host is done with the folder before that is deleted.
    /// GameRun removes only its own throwaway root, not a folder passed to it.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData("settings.json")]
    [InlineData("GameData.json")]
    [InlineData(KelmoraCore.REMOTE_CONFIG_FILE)]
    public void AFileFarLargerThanTheGameWritesIsSetAsideAndPlayGoesOn(string name)
    {
        var file = Path.Join(data.FullName, name);
        File.WriteAllText(file, $$"""{"junk": "{{new string(' ', (int)SmallFile.MostBytes)}}"}""");
        game = new GameRun(dataFolder: data.FullName);
        game.Tap("PlayButton", thenWait: 2);

        // The twelve extra bytes are the JSON around the spaces: ten characters before them and
        // two after.
        Assert.Equal(SmallFile.MostBytes + 12, new FileInfo(file + ".damaged").Length);
        Assert.Contains(game.Host.Log, entry => entry.Message.Contains("far more than the game ever writes"));
        Assert.InRange(game.Money, 100, 120);
    }

    [Theory]
    [InlineData("settings.json")]
    [InlineData("GameData.json")]
    public void AFileCutInHalfIsSetAsideAndThePlayerIsToldLongEnoughToReadWhatWasKept(string name)
    {
        var setup = new GameSetup { Maps = [new SavedMap(Gear: 4)] }.PastTutorial(384_455);
        game = new GameRun(setup, dataFolder: data.FullName);
        // Quitting first leaves complete files of the game's own making, which are then halved.
        game.Quit();
        var file = Path.Join(data.FullName, name);
        var whole = File.ReadAllText(file);
        File.WriteAllText(file, whole[..(whole.Length / 2)]);

        game.Start();
        game.Tap("PlayButton");
        var notice = SaveNotice.SetAsideText(name, name + ".damaged");
        var shownAfter = game.WaitUntil(() => game.Texts.Contains(notice), within: 5);
        var shownFor = game.WaitUntil(() => !game.Texts.Contains(notice), within: 10);
        // Both times count from the tap: a notice that comes after 0.5 s and stays for 4 s passes
        // with 4.5. It has to be gone within 5 s, yet stay for at least 3.
        Assert.InRange(shownAfter + shownFor, 0, 5);
        Assert.InRange(shownFor, 3, 10);
        Assert.Equal(whole[..(whole.Length / 2)], File.ReadAllText(file + ".damaged"));
    }

    /// <summary>
    /// Amounts above the range of an int end at its maximum instead of wrapping round, and negative
    /// ones end at 0.
    /// </summary>
    [Theory]
    [InlineData(987654321987654321, int.MaxValue)]
    [InlineData(-987654321987654321, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(-500, 0)]
    public void MoneyBeyondWhatIsKeptOrBelowNoneIsBroughtIntoRangeAndToldOnce(long stored, int kept)
    {
        var setup = new GameSetup { Settings = { [KelmUtil.PKEY_MONEY] = stored }, Maps = [new()] };
        game = new GameRun(setup.Undisturbed());
        game.Tap("PlayButton", thenWait: 1);
        Assert.Equal(kept, PrefManager.GetMoney);
        Assert.Single(game.Host.Log, entry => entry.Message.Contains("money"));

        game.QuitAndReturn();
        // Host is now that of the second run, so silence in its log shows that the corrected
        // amount was stored.
        Assert.DoesNotContain(game.Host.Log, entry => entry.Message.Contains("money"));
    }
}
