using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>One place of the bracket: a frame around a portrait and a name, and the line that leads on from it.</summary>
public sealed class BracketSlot : Image
{
    private const float LineWidth = 12;
    private const float PortraitShare = 0.84f;
    private const float CornerShare = 0.17f;

    private static readonly Color UnlitLine = Color.Hex("#7F8CD1");
    private static readonly Color OutTint = new(0.42f, 0.44f, 0.56f);

    /// <param name="way">Its centre, and then the corners of the line to the next round.</param>
    public BracketSlot(float side, params Vector2[] way)
    {
        (Offset, Size) = (way[0], new Vector2(side));
        AddChild(Nickname.At(Anchor.Bottom, 0, -54).Sized(188, 54));
        AddChild(Portrait.Sized(side * PortraitShare)).Radius = side * CornerShare;
        Line = Draw(way, UnlitLine);
        WinnersLine = Draw(way, Palette.Gold);
    }

    public Label Nickname { get; } = new OutlinedLabel(36);

    public Image Portrait { get; } = new() { Fit = SpriteFit.Cover };

    /// <summary>To be laid out under all the slots.</summary>
    public Widget Line { get; }

    /// <summary>The same line in gold. The two of a match share their last piece, so this goes over every plain one.</summary>
    public Widget WinnersLine { get; }

    /// <summary>Makes it a place whose match is still to come.</summary>
    public void Fill(Sprite frame, Sprite portrait, string name = "")
    {
        (Sprite, Portrait.Sprite, Nickname.Text) = (frame, portrait, name);
        (Color, Portrait.Color, Nickname.Opacity) = (Color.White, Color.White, 1);
        WinnersLine.Active = false;
    }

    public void MarkWon(Sprite frame) => (Sprite, WinnersLine.Active) = (frame, true);

    public void MarkOut() => (Color, Portrait.Color, Nickname.Opacity) = (OutTint, OutTint, 0.55f);

    private static Widget Draw(Vector2[] way, Color color) =>
        new([.. way.Zip(way.Skip(1), (from, to) => Piece(from, to, color))]);

    private static Image Piece(Vector2 from, Vector2 to, Color color) =>
        new(color, Round) { Offset = (from + to) / 2, Size = Vector2.Abs(to - from) + new Vector2(LineWidth) };
}
