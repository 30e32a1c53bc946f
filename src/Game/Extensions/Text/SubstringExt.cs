namespace Kelmora;

public static class SubstringExt
{
    private static readonly string[] WordSeparators = [",", ".", "'", " ", "'s"];

    /// <summary>What follows the last occurrence of the marker; the empty text where there is none.</summary>
    public static string After(this string val, string a) =>
        val.LastIndexOf(a, StringComparison.Ordinal) is >= 0 and var at ? val[(at + a.Length)..] : "";

    /// <summary>False for null.</summary>
    public static bool isEmpty(this string? val) => val == "";

    /// <summary>The empty text where the word comes last, or occurs only inside another.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The word does not occur at all.</exception>
    public static string GetNextWord(this string str, string word) => str.Contains(word)
        ? str.Split(' ').SkipWhile(piece => piece != word).ElementAtOrDefault(1) ?? ""
        : throw new ArgumentOutOfRangeException(nameof(word), word, "The text does not contain the word.");

    /// <summary>Appends the words of the text to the list.</summary>
    public static void GetWords(this string str, List<string> wordList) =>
        wordList.AddRange(str.Split(WordSeparators, StringSplitOptions.RemoveEmptyEntries));
}
