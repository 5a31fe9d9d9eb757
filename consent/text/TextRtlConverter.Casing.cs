using System.Diagnostics.CodeAnalysis;

public static partial class TextRtlConverter
{
    private static readonly char[] WordSeparators = [' ', '-', '_'];

    [return: NotNullIfNotNull(nameof(input))]
    public static string? CapitalizeFirstLetter(string? input) =>
        string.IsNullOrEmpty(input) ? input : char.ToUpperInvariant(input[0]) + input[1..];

    /// <summary>Capitalises every word that a space, a hyphen or an underscore sets off, and keeps the separators.</summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? ToTitleCase(string? input) => WordSeparators.Aggregate(
        input?.ToLowerInvariant(),
        (text, separator) => ChangeEach(text, separator, word => CapitalizeFirstLetter(word)));

    [return: NotNullIfNotNull(nameof(input))]
    public static string? ToCamelCase(string? input)
    {
        string? joined = RemoveCharacters(ToTitleCase(input), new string(WordSeparators));
        return string.IsNullOrEmpty(joined) ? joined : char.ToLowerInvariant(joined[0]) + joined[1..];
    }

    [return: NotNullIfNotNull(nameof(input))]
    public static string? RemoveCharacters(string? input, string characters) =>
        string.IsNullOrEmpty(input) ? input : string.Concat(input.Where(character => !characters.Contains(character)));
}
