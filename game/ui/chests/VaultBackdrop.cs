/*
 * Paints the chest room from back to front in one pass, each layer covering part of the one
 * before. Paint puts the shelf line shelfHeight above the bottom of the window and measures the
 * other layers from it, with y growing upwards and x = 0 in the middle niche. Wall, bricks and
 * niches come first, then the floor and shelf cut off the lower ends of the niches, and the chest
 * shadows go on last.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The chest room as a flat picture: a violet wall with a lit niche for each chest, a shelf, and a pale floor.</summary>
public sealed class VaultBackdrop(float shelfHeight, float nichePitch) : Backdrop
{
    private const float NicheHeight = 410;
    private const float ShelfBack = 70, ShelfFront = 50, EdgeHeight = 56;

    private static readonly Vector2 Brick = new(216, 108);
    private static readonly Color WallTop = Color.Hex("#2A1D73");
    private static readonly Color WallFoot = Color.Hex("#8A4DF0");
    private static readonly Color Niche = Color.Hex("#2E1C78");
    private static readonly Color FloorBack = Color.Hex("#F4C98E");
    private static readonly Color FloorFront = Color.Hex("#FFF6E3");
    private static readonly Color FloorShade = Palette.Orange.Lip.WithAlpha(0.6f);
    private static readonly Color DarkTile = Palette.Orange.Face.WithAlpha(0.12f);

    private readonly Sprite glow = "glow";
    private readonly Sprite shadow = "art/shadow";

    protected override void Paint(UiPainter painter)
    {
        Area window = painter.Bounds;
        float shelf = window.Bottom + shelfHeight;
        painter.FillGradient(Band(window, shelf, window.Top), 0, WallTop, WallFoot);
        PaintBricks(painter, window, shelf + ShelfBack);
        for (int niche = -1; niche <= 1; niche++)
        {
            PaintNiche(painter, new Vector2(niche * nichePitch, shelf + ShelfBack));
        }

        float edge = shelf - ShelfFront;
        painter.FillGradient(Band(window, window.Bottom, edge), 0, FloorBack, FloorFront);
        PaintTiles(painter, window, edge - EdgeHeight);
        // The shade reaches 2.4 * 56 = 134.4 below the edge, but the shelf's front is painted over
        // the first 56, which leaves 78.4 of it on the floor.
        painter.FillGradient(Band(window, edge - 2.4f * EdgeHeight, edge), 0, FloorShade, FloorBack.WithAlpha(0));
        painter.FillGradient(Band(window, edge, shelf + ShelfBack), 0, Palette.Pink.Lip, Palette.Pink.Face);
        painter.FillGradient(Band(window, edge - EdgeHeight, edge), 0, Palette.Gold, Palette.Orange.Face);
        painter.Fill(Band(window, edge - 8, edge), 0, Palette.Gold.Lighter(0.6f));
        painter.Fill(Band(window, edge - EdgeHeight - 10, edge - EdgeHeight), 0, Palette.Orange.Lip);
        for (int place = -1; place <= 1; place++)
        {
            var underChest = new Area(new Vector2(place * nichePitch, shelf), new Vector2(nichePitch + 30, 100));
            painter.DrawSprite(shadow, underChest, Color.White);
        }
    }

    /// <summary>Only some bricks are picked out, which is enough to make a wall.</summary>
    private static void PaintBricks(UiPainter painter, Area window, float foot)
    {
        // One column more than fits makes up for the half-brick shift of odd rows: a right edge at
        // 540 gives 2 + 1 = 3, so columns run from -3 to 3.
        int reach = (int)(window.Right / Brick.X) + 1;
        for (int row = 0; foot + row * Brick.Y < window.Top; row++)
        {
            for (int column = -reach; column <= reach; column++)
            {
                // A fixed rule instead of chance keeps the wall the same on each repaint: near the
                // middle, row 0 keeps columns -3, 0 and 3, while row 1 drops -2 and 1.
                if ((column * column + 2 * row + column * row) % 3 != 1)
                {
                    Vector2 center = new((column + row % 2 / 2f) * Brick.X, foot + (row + 0.5f) * Brick.Y);
                    painter.Fill(new Area(center, Brick).Inset(7), 16, Color.White.WithAlpha(0.055f));
                }
            }
        }
    }

    /// <summary>A chequered floor whose rows deepen towards the viewer.</summary>
    private static void PaintTiles(UiPainter painter, Area window, float back)
    {
        int reach = (int)(window.Right / Brick.X) + 1;
        for (int row = 0; back > window.Bottom; row++)
        {
            Vector2 tile = Brick with { Y = 70 + 24 * row };
            // The start moves by one where needed to keep column + row even, which makes the
            // chequer: with a reach of 3, row 0 starts at -2 and row 1 at -3.
            for (int column = -reach + (reach + row) % 2; column <= reach; column += 2)
            {
                painter.Fill(new Area(new Vector2(column * tile.X, back - tile.Y / 2), tile), 0, DarkTile);
            }

            back -= tile.Y;
        }
    }

    /// <summary>A tall pill whose lower end is hidden behind the shelf and the floor.</summary>
    private void PaintNiche(UiPainter painter, Vector2 foot)
    {
        // The area is centred on the foot, so its upper half of 410 - 70 = 340 is what shows; as
        // the foot lies 70 above the shelf line, the niche ends 410 above it.
        var arch = new Area(foot, new Vector2(nichePitch - 22, 2 * (NicheHeight - ShelfBack)));
        painter.Fill(arch, Image.Round, WallFoot.Lighter(0.35f));
        painter.FillGradient(arch.Inset(12), Image.Round, Niche, WallFoot.Darker(0.2f));
        painter.DrawSprite(glow, new Area(foot + Vector2.UnitY * 60, new Vector2(arch.Size.X)), Palette.Gold.WithAlpha(0.5f));
    }
}
