/*
 * Merges a folder's translation files into one dictionary, from term to texts by language code.
 * Load hands each file to Add, which checks entries as they go in and throws at the first faulty
 * one. Find relies on those checks, and Fill uses the same parameter pattern as they do.
 */
using System.Text.RegularExpressions;

namespace Vaultplay.Engine;

/// <summary>The terms of all translation files. Each is defined once, in every language, with the same parameters.</summary>
public sealed partial class TermTable
{
    private readonly Dictionary<string, Dictionary<string, string>> terms = [];

    public IEnumerable<string> Names => terms.Keys;

    public static TermTable Load(string folder)
    {
        var table = new TermTable();
        foreach (string file in Resources.List(folder, "*.json"))
        {
            table.Add(file, Resources.Json<Dictionary<string, Dictionary<string, string>>>(file));
        }

        return table;
    }

    /// <summary>The names in braces in a text.</summary>
    public static HashSet<string> ParametersOf(string text) =>
        [.. Parameter().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>Fills parameters in one pass, so that a value that looks like a parameter stays as it is.</summary>
    public static string Fill(string text, IReadOnlyDictionary<string, string> parameters) =>
        Parameter().Replace(text, match => parameters.GetValueOrDefault(match.Groups[1].Value, match.Value));

    /// <summary>
    /// An unknown term gives null, but a known term throws for a language code it lacks; Add
    /// ensures the codes in Localization.Languages.
    /// </summary>
    public string? Find(string term, Language language) => terms.GetValueOrDefault(term)?[language.Code];

    public void Add(string file, Dictionary<string, Dictionary<string, string>> entries)
    {
        foreach ((string term, Dictionary<string, string> texts) in entries)
        {
            string? fault = terms.TryAdd(term, texts) ? FaultOf(texts) : "is already defined in another file";
            if (fault is not null)
            {
                throw new ContentException(file, LineOf(file, term), $"\"{term}\" {fault}");
            }
        }
    }

    private static string? FaultOf(Dictionary<string, string>? texts)
    {
        HashSet<string>? expected = null;
        foreach (Language language in Localization.Languages)
        {
            if (texts?.GetValueOrDefault(language.Code) is not { Length: > 0 } text)
            {
                return $"has no {language.Name} text";
            }

            // English is first in Languages, so it sets the expected names and passes against
            // itself. Order and repeats do not matter.
            if (!ParametersOf(text).SetEquals(expected ??= ParametersOf(text)))
            {
                return $"has other parameters in {language.Name} than in English";
            }
        }

        return null;
    }

    /// <summary>
    /// Lines count from 1: index 4 gives 5, and no match gives -1 + 1 = 0, as a missing file does.
    /// </summary>
    private static int LineOf(string file, string term) => Resources.Exists(file)
        ? Array.FindIndex(Resources.Text(file).Split('\n'), line => line.Contains($"\"{term}\"")) + 1
        : 0;

    /// <summary>
    /// {COUNT_2} is a parameter; {count} and {2ND} stay plain text and are not compared between
    /// languages.
    /// </summary>
    [GeneratedRegex(@"\{([A-Z][A-Z0-9_]*)\}")]
    private static partial Regex Parameter();
}
