/*
 * Reads a script line by line, splits each line into words and matches them by count and first
 * word to a call on the host, the player or a measurement. Bad words and failed file writes become
 * a ScriptException, which ends the script at that line; commands before it have already taken
 * effect.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zumbralo.Playtest;

/// <summary>Carries out one command a line, and answers each question at once with one line of JSON.</summary>
public sealed class ScriptReader(SimulatedHost host, TextWriter answers)
{
    /// <summary>
    /// The relaxed encoder leaves characters such as &lt; and &gt; unescaped, so tags in the game's
    /// texts stay readable.
    /// </summary>
    private static readonly JsonSerializerOptions AnswerFormat =
        new(JsonSerializerOptions.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="ScriptException">A command is unknown or cannot be carried out.</exception>
    public void Play(TextReader script)
    {
        while (script.ReadLine() is { } line)
            Obey(line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine, and the finite check turns away
    /// NaN and infinity, which TryParse accepts.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new ScriptException($"Not a number: {word}");

    /// <summary>
    /// Zero passes; a negative number such as -1 does not.
    /// </summary>
    private static float Seconds(string word) =>
        Number(word) is >= 0f and var seconds ? seconds : throw new ScriptException($"Not a duration: {word}");

    private static Vector2 Pixel(string x, string y) => Player.Pixel(Number(x), Number(y));

    private void Obey(string[] words)
    {
        switch (words)
        {
            // A blank line splits into no words and is skipped.
            case []:
                break;
            case ["wait", var seconds]:
                host.Wait(Seconds(seconds));
                break;
            case ["tap", var name]:
                new Player(host).Tap(name);
                break;
            case ["tap", var x, var y]:
                host.Tap(Pixel(x, y));
                break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]:
                host.Drag(Pixel(x1, y1), Pixel(x2, y2), Seconds(seconds));
                break;
            // The path may contain spaces, so its words are joined again, with one space for each
            // run of blanks. A bare "shot" falls through to the unknown command.
            case ["shot", _, ..]:
                Shoot(string.Join(' ', words[1..]));
                break;
            case ["state"]:
                Answer(GameState.Now());
                break;
            case ["bench", var seconds]:
                Answer(Benchmark.Measure(host, Seconds(seconds)));
                break;
            default:
                throw new ScriptException($"Unknown command: {string.Join(' ', words)}");
        }
    }

    private void Shoot(string path)
    {
        try
        {
            host.SaveScreenshot(path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            throw new ScriptException($"{path} cannot be written: {failure.Message}");
        }
    }

    private void Answer<T>(T answer)
    {
        answers.WriteLine(JsonSerializer.Serialize(answer, AnswerFormat));
        // Lets a program that drives the script through pipes read this answer before it sends the
        // next command.
        answers.Flush();
    }
}
