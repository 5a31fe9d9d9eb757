/*
 * Selects Masonry's layout; the numeric value also seeds its shades.
 */
namespace Vaultplay.Art;

public enum MasonryKind
{
    Bricks,
    Tiles,
    Planks,
}
