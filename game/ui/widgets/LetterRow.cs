using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>An English heading drawn letter by letter, each at its own tilt, so that the letters can move one by one.</summary>
public sealed class LetterRow : Row
{
    private const float BlankShare = 0.4f;
    private const float OverlapShare = 0.13f;
    private const float ArchShare = 0.14f;
    private const float ArchTilt = 5;
    private const float WobbleTilt = 2;

    /// <param name="colorOf">The colour of the letter at an index of the text; gold unless given.</param>
    public LetterRow(string text, float fontSize, Func<int, Color>? colorOf = null)
    {
        Spacing = -fontSize * OverlapShare;
        Height = fontSize * 1.3f;
        foreach ((int index, char character) in text.Index())
        {
            if (character == ' ')
            {
                AddChild(new Widget { Width = fontSize * BlankShare });
                continue;
            }

            float fromMiddle = 2f * index / Math.Max(1, text.Length - 1) - 1;
            Letters.Add(AddChild(new Title(fontSize)
            {
                Text = character.ToString(),
                Color = colorOf?.Invoke(index) ?? Palette.Gold,
                Size = Vector2.Zero,
                Offset = new Vector2(0, (0.5f - fromMiddle * fromMiddle) * fontSize * ArchShare),
                Rotation = Quaternion.Euler(0, 0, -fromMiddle * ArchTilt + (index % 2 == 0 ? WobbleTilt : -WobbleTilt)),
            }));
        }
    }

    public List<Label> Letters { get; } = [];

    public static LetterRow Logo() => new("VAULTPLAY", 144, index => index < "VAULT".Length ? Palette.Gold : Color.White);
}
