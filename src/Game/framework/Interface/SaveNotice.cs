namespace Kelmora;

/// <summary>
/// Tells the player through the toast, once and long enough to read, that progress no longer reaches the disk, and
/// once more when it does again, whichever write brought it there. Without it a full disk would be silent, and all
/// that was played meanwhile lost at the next launch.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string RefusedText = "Progress can't be saved: ";
    public const string SavedAgainText = "Progress is saved again.";

    // What the player was told last. It outlives a restart, so that the new scene does not tell it again.
    private static readonly PerRun<WriteRefusal?> Told = new(() => null);

    public static string Reason(WriteRefusal refusal) => refusal switch
    {
        WriteRefusal.DiskFull => "the disk is full",
        WriteRefusal.InTheWay => "a folder is in the way",
        WriteRefusal.Denied => "access is denied",
        _ => "the disk refused it",
    };

    protected override void OnFrame()
    {
        var refusal = SettingsStore.Refusal;
        if (refusal.HasValue == Told.Value.HasValue)
            return;

        Told.Value = refusal;
        ActionManager.ShowNotice?.Invoke(refusal is { } why ? RefusedText + Reason(why) : SavedAgainText);
    }
}
