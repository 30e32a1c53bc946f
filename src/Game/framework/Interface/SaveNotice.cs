namespace Kelmora;

/// <summary>
/// Tells the player through the toast, long enough to read, that progress no longer reaches the disk, and once more
/// when it does again, whichever write brought it there; and that a file which could not be read was set aside, and
/// under what name. Without it a full disk or a damaged save would be silent, and all that was played lost unseen.
/// Another toast can push a notice off the screen before it was read: it comes back once the other has gone, for as
/// long as it is still true.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string RefusedText = "Progress can't be saved: ";
    public const string SavedAgainText = "Progress is saved again.";

    // What the player was told. It outlives a restart, so that the new scene neither tells it again nor forgets what
    // it had still to tell.
    private static readonly PerRun<Telling> State = new(() => new Telling());

    private ToastBase? toast;

    public static string Reason(WriteRefusal refusal) => refusal switch
    {
        WriteRefusal.DiskFull => "the disk is full",
        WriteRefusal.InTheWay => "a folder is in the way",
        WriteRefusal.Denied => "access is denied",
        _ => "the disk refused it",
    };

    public static string SetAsideText(string file, string kept) => $"{file} could not be read: it was kept as {kept}";

    protected override void OnFrame()
    {
        var state = State.Value;
        TakeNews(state);
        toast ??= Scene.Find<ToastMessage>();
        Tell(state, toast?.Showing);
    }

    private static bool IsRefusedText(string text) => text.StartsWith(RefusedText, StringComparison.Ordinal);

    private static void TakeNews(Telling state)
    {
        var refusal = SettingsStore.Refusal;
        if (refusal.HasValue != state.Refusal.HasValue)
        {
            // A refusal that has ended is no longer news, told or not.
            state.Refusal = refusal;
            state.Pending.RemoveAll(IsRefusedText);
            if (state.Current is { } current && IsRefusedText(current))
                state.Current = null;
            state.Pending.Add(refusal is { } why ? RefusedText + Reason(why) : SavedAgainText);
        }

        var setAside = DataFolder.SetAsideFiles;
        for (; state.SetAsideTold < setAside.Count; state.SetAsideTold++)
            state.Pending.Add(SetAsideText(setAside[state.SetAsideTold].File, setAside[state.SetAsideTold].Kept));
    }

    private static void Tell(Telling state, string? showing)
    {
        if (state.Current is { } current)
        {
            if (showing == current)
                return;

            // Pushed off by another toast: back once that one has gone.
            state.IsInterrupted |= showing is not null;
            if (showing is not null)
                return;
            if (state.IsInterrupted)
            {
                Show(state, current);
                return;
            }

            state.Current = null;
        }

        if (state.Pending.Count == 0)
            return;

        var next = state.Pending[0];
        state.Pending.RemoveAt(0);
        Show(state, next);
    }

    private static void Show(Telling state, string text)
    {
        (state.Current, state.IsInterrupted) = (text, false);
        ActionManager.ShowNotice?.Invoke(text);
    }

    private sealed class Telling
    {
        public WriteRefusal? Refusal;
        public int SetAsideTold;
        public readonly List<string> Pending = [];

        // The notice on screen, or the one that another toast pushed off, until it has been read.
        public string? Current;
        public bool IsInterrupted;
    }
}
