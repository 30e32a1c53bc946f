using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zumbralo.Services.Analytics;

/// <summary>
/// The file events.jsonl, a line an event, written off the main thread. When it outgrows its bound, its older
/// half goes. Events that the disk refuses are lost; that is logged once until a write succeeds again. A line torn by
/// a crash or a full disk goes when the file is next opened or trimmed, so that every line left reads.
/// </summary>
public sealed class EventLog(int maxBytes = 1024 * 1024) : IDisposable
{
    public const string FileName = "events.jsonl";

    private const byte NewLine = (byte)'\n';

    private readonly string path = DataFolder.PathOf(FileName);
    private List<Entry> waiting = [];
    private Task<string?>? write;
    private bool isFailing;

    // Whether the file has been checked for torn lines since this run, or its last failed write, began. Only the one
    // write under way touches it.
    private bool isCheckedForTornLines;

    public void Append(string service, string name, IEnumerable<EventParameter> parameters)
    {
        var frozen = parameters.Select(parameter => new Parameter(parameter.Name, Freeze(parameter.Value)));
        waiting.Add(new Entry(service, name, Math.Round(Clock.RealTime, 2), [.. frozen]));
        if (waiting.Count == 1 && write is null)
            Background.NextFrame(BeginWrite);
    }

    public void Dispose()
    {
        if (write is not null)
            Report(write.Result);
        if (waiting.Count > 0)
        {
            SetAsideALink();
            Report(TryWrite(waiting));
        }

        waiting.Clear();
    }

    // Appending through a link would write into whatever file it points at, outside the data folder.
    private void SetAsideALink()
    {
        if (new FileInfo(path).LinkTarget is null)
            return;

        DataFolder.SetAside(FileName, "it is a link to another file, which the log does not write into");
    }

    /// <summary>A value that another thread may read later and that JSON can hold.</summary>
    private static object? Freeze(object? value) => value switch
    {
        null or string or bool or int or long => value,
        double number when double.IsFinite(number) => number,
        float number when float.IsFinite(number) => number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private void BeginWrite()
    {
        if (waiting.Count == 0)
            return;

        SetAsideALink();
        var batch = waiting;
        waiting = [];
        var job = write = Task.Run(() => TryWrite(batch));
        Background.Follow(job, EndWrite);
    }

    private void EndWrite(string? failure)
    {
        write = null;
        Report(failure);
        BeginWrite();
    }

    private void Report(string? failure)
    {
        if (failure is not null && !isFailing)
            EngineLog.Error($"{FileName} could not be written: {failure}");
        isFailing = failure is not null;
    }

    /// <returns>Why it failed, or null.</returns>
    private string? TryWrite(List<Entry> batch)
    {
        try
        {
            if (!isCheckedForTornLines)
                KeepReadableLines(maxBytes);
            isCheckedForTornLines = true;
            if (AppendLines(string.Concat(batch.Select(entry => Json.Write(entry) + '\n'))) > maxBytes)
                KeepReadableLines(maxBytes / 2);
            return null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            isCheckedForTornLines = false;
            return failure.Message;
        }
    }

    /// <returns>The new length of the file.</returns>
    private long AppendLines(string lines)
    {
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        file.Position = Math.Max(0, file.Length - 1);

        // A line that was torn by a crash or a full disk must not spoil the next one.
        if (file.ReadByte() is not (-1 or NewLine))
            file.WriteByte(NewLine);
        file.Write(Encoding.UTF8.GetBytes(lines));
        return file.Length;
    }

    /// <summary>Keeps the lines that read among the last bytes of the file, and drops all others.</summary>
    private void KeepReadableLines(int mostBytes)
    {
        if (!File.Exists(path))
            return;

        byte[] tail;
        bool isWhole;
        using (var file = File.OpenRead(path))
        {
            tail = new byte[Math.Min(mostBytes, file.Length)];
            isWhole = tail.Length == file.Length;
            file.Seek(-tail.Length, SeekOrigin.End);
            file.ReadExactly(tail);
        }

        // A tail cut from a longer file begins inside a line.
        var text = Encoding.UTF8.GetString(tail);
        var kept = string.Concat(text.Split('\n').Skip(isWhole ? 0 : 1).Where(Reads).Select(line => line + '\n'));
        if (!isWhole || kept != text)
            AtomicFile.Write(path, kept);
    }

    private static bool Reads(string line)
    {
        try
        {
            using var entry = JsonDocument.Parse(line);
            return entry.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Named as they stand in the file. The seconds are real time since the run began.
    private sealed record Entry(string service, string name, double seconds, Parameter[] parameters);

    private sealed record Parameter(string name, object? value);
}
