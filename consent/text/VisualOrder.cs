namespace Vaultplay.Consent;

/// <summary>Right-to-left text in the order in which it is drawn, from left to right.</summary>
public static class VisualOrder
{
    private const int RightToLeft = 1;
    private const char LeftToRightOverride = '\u202D';
    private const char EndOfOverride = '\u202C';
    private const char FirstStrongIsolate = '\u2068';
    private const char EndOfIsolate = '\u2069';

    /// <summary>One line of a right-to-left paragraph, ordered by the Unicode Bidirectional Algorithm.</summary>
    public static string Of(string line) => new BidiParagraph(line, RightToLeft).VisualLine();

    /// <summary>
    /// Marks text that goes into a sentence, such as a name, to be ordered on its own: its brackets and full stops stay
    /// its own, whatever the sentence around it.
    /// </summary>
    public static string Isolate(string text) => FirstStrongIsolate + text + EndOfIsolate;

    /// <summary>Marks text that is in visual order already, so that a label does not reverse it a second time.</summary>
    public static string Keep(string text) => string.Join(
        '\n',
        text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(line => LeftToRightOverride + line + EndOfOverride));
}
