/*
 * Holds shapes as SVG path text, which Cloth parses and scales by radius / 10, so a reach of 10
 * becomes the radius asked for. Negative y points to the collar. AllOver adds the text's length to
 * its random seed, so rewording a path can change its scatter even when the shape stays the same.
 */
namespace Vaultplay.Art;

/// <summary>Small shapes to print on cloth, as path data that reaches about 10 each way from its middle.</summary>
internal static class Motifs
{
    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public const string Dot = "M-10 0A10 10 0 1 0 10 0A10 10 0 1 0-10 0Z";
    /// <summary>
    /// Reaches 10 along each axis, so a radius of 48 prints a box 96 wide.
    /// </summary>
    public const string Square = "M-10-10H10V10H-10Z";
    public const string Diamond = "M0-10L7 0L0 10L-7 0Z";
    public const string Star = "M0-10L2.9-4L9.5-3.1L4.8 1.5L5.9 8.1L0 5L-5.9 8.1L-4.8 1.5L-9.5-3.1L-2.9-4Z";
    public const string Sparkle = "M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z";
    public const string Heart = "M0 9C-14-1-9-13 0-5C9-13 14-1 0 9Z";
    public const string Bolt = "M3-10L-7 2H-1L-3 10L7-3H1Z";
    public const string Drop = "M0-10C4-3 6 0 6 4A6 6 0 0 1-6 4C-6 0-4-3 0-10Z";
    public const string Flame = "M-8 10C-12 2-5 0-6-6C-3-4-2-2-1 0C1-4-1-7 2-11C3-5 11-1 8 10Z";
    public const string Flower = "M0-4A4 4 0 1 1 3.8-1.2A4 4 0 1 1 2.4 3.2A4 4 0 1 1-2.4 3.2A4 4 0 1 1-3.8-1.2A4 4 0 1 1 0-4Z";
    public const string Leaf = "M-9 9C-10-4-2-9 9-9C9 2 4 10-9 9Z";
    public const string Blob = "M-10 0C-10-6-4-3-1-6C3-9 10-6 9-1C8 3 4 1 2 5C-1 9-10 6-10 0Z";
    public const string Slash = "M-10-1Q-2-5 10 1Q0-1-10 3Z";
    public const string Moon = "M3-10A10 10 0 1 0 10 4A8.5 8.5 0 0 1 3-10Z";
    public const string Vee = "M-10-8H-4L0 2L4-8H10L3 9H-3Z";
    public const string Wedge = "M-7-10H7L0 10Z";
    public const string BowTie = "M0-1.5L-10-5V5L0 1.5L10 5V-5Z";
    public const string Rib = "M-10 0Q0-4 10 0Q11 2 9 2.4Q0-1-9 2.4Q-11 2-10 0Z";
    public const string Fish = "M-10 0Q-3-9 5-1L10-5V5L5 1Q-3 9-10 0Z";
    public const string Shield = "M-8-9H8V0Q8 7 0 10Q-8 7-8 0Z";
}
