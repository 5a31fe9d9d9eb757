using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The tongue of a tab, which sticks out from behind the store's shelf.</summary>
public sealed class StoreTab : Button
{
    private const float Radius = 34;

    private readonly Image icon;
    private readonly Label caption = new(34);

    public StoreTab(Sprite picture, string term)
    {
        (Springy, Anchor, caption.Term) = (false, Anchor.Bottom, term);
        icon = AddChild(new Image(picture).At(Anchor.Top, 0, -12).Sized(52));
        AddChild(caption.At(Anchor.Top, 0, -66).Sized(-24, 44));
    }

    public Color Color { get; private set; }

    public void Show(Color color, Color ink) => (Color, icon.Color, caption.Color) = (color, ink, ink);

    // Reaching below its own edge hides the lower corners behind the shelf.
    protected override void Paint(UiPainter painter) =>
        painter.Fill(painter.Bounds.Inset(new Insets(0, 0, 0, -2 * Radius)), Radius, IsHovered ? Color.Lighter(0.12f) : Color);
}
