using SkiaSharp;

namespace Vaultplay.Art;

/// <summary>A repeating pattern of blocks and joints, which the old look's decks are covered in.</summary>
public sealed record Masonry(MasonryKind Kind, Color Block, Color Joint)
{
    private const int Size = 256;
    private const float JointWidth = 5;

    public Texture Draw(string name) => Texture.Draw(name, Size, Size, Lay);

    private void Lay(SKCanvas canvas)
    {
        (int columns, int rows, float stagger) = Kind switch
        {
            MasonryKind.Bricks => (3, 6, 0.5f),
            MasonryKind.Planks => (1, 6, 0.5f),
            _ => (3, 3, 0f),
        };
        (float width, float height) = ((float)Size / columns, (float)Size / rows);
        var random = new RandomSource((int)Kind);
        canvas.Clear(Joint);
        for (int i = 0; i < rows * columns; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            Color color = Color.Lerp(Block, Joint, random.Range(0, 0.3f));
            float left = (column + row % 2 * stagger) * width + JointWidth / 2;

            // A block that runs off the right edge comes back in on the left.
            foreach (float x in (float[])[left, left - Size])
            {
                canvas.FillBox(color, x, row * height + JointWidth / 2, width - JointWidth, height - JointWidth, radius: 5);
            }
        }
    }
}
