/*
 * Draws the player's health as rows of heart images on the kit's canvas. Show is called with the
 * current settings and quarters; it creates the holder and any missing hearts on demand, then sets
 * every heart's sprite, visibility and place anew.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>The hearts on the screen, in rows.</summary>
internal sealed class HeartRow
{
    /// <summary>
    /// Only grows; hearts beyond the current number are hidden and used again later.
    /// </summary>
    private readonly List<(Image Back, Image Filling)> hearts = [];
    private Widget? holder;

    public void Show(Health.PlayerHealth health, int quarters)
    {
        Health.HealthUI look = health.healthUI;
        if (look.heartSprites.Length == 0)
        {
            return;
        }

        if (holder is null)
        {
            holder = KitCanvas.Find().AddChild(
                new Widget { Name = "PlayerHealth", Layer = KitLayers.Interface, Pivot = Anchor.Center });
            holder.SetSiblingIndex((int)look.uIPosition.Z);
        }

        (holder.Anchor, holder.Size) = (KitCanvas.Middle(look.uIPosition), look.uIScale);
        while (hearts.Count < health.numberOfHearts)
        {
            var filling = new Image();
            hearts.Add((holder.AddChild(new Image(filling)), filling));
        }

        int perRow = Math.Max(1, health.maxHeartsPerRow);
        for (int i = 0; i < hearts.Count; i++)
        {
            (Image back, Image filling) = hearts[i];
            // Each heart takes its part of the total: 6 quarters give 4, 2 and 0.
            int held = Math.Clamp(quarters - i * Health.QuartersPerHeart, 0, Health.QuartersPerHeart);
            // Spreads five fill levels over however many sprites there are, rounding down: with
            // three sprites, 3 quarters pick index 1.
            filling.Sprite = look.heartSprites[held * (look.heartSprites.Length - 1) / Health.QuartersPerHeart];
            filling.Active = look.overlayHearts && held > 0;
            back.Sprite = look.overlayHearts ? look.heartSprites[0] : filling.Sprite;
            back.Active = i < health.numberOfHearts;
            // With 8 to a row, heart 9 lands in column 1, one row down.
            back.Offset = new Vector2(i % perRow, -(i / perRow)) * look.uIScale * look.uISpacing;
        }
    }
}
