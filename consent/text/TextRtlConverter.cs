using System.Diagnostics.CodeAnalysis;

/// <summary>Puts right-to-left text into visual order, for a label that draws from left to right.</summary>
public static partial class TextRtlConverter
{
    [return: NotNullIfNotNull(nameof(input))]
    public static string? SwitchRTL(string? input) => ReverseEachWord(Reverse(ReverseEachWord(input)));

    [return: NotNullIfNotNull(nameof(input))]
    public static string? ReverseEachWord(string? input) => ChangeEach(input, ' ', word => Reverse(word));

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Reverse(string? input) => string.IsNullOrEmpty(input) ? input : string.Concat(input.Reverse());

    [return: NotNullIfNotNull(nameof(input))]
    public static string? ReverseEachLine(string? input) => ChangeEach(input, '\n', line => Reverse(line));

    [return: NotNullIfNotNull(nameof(input))]
    public static string? ReverseWordOrder(string? input) => ReverseEachWord(Reverse(input));

    [return: NotNullIfNotNull(nameof(input))]
    private static string? ChangeEach(string? input, char separator, Func<string, string> change) =>
        string.IsNullOrEmpty(input) ? input : string.Join(separator, input.Split(separator).Select(change));
}
