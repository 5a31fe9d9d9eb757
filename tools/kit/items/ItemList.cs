/*
 * Holds the count of one kind of pickup and draws it as an icon with a text. WriteCount limits the
 * value and turns it into digits; Refresh then creates the widgets if needed, puts them on the
 * canvas and applies the settings. Refresh shows the digits that WriteCount last left, so
 * WriteCount has to run first for a new value to appear. Widgets are made once and kept, while
 * their looks are set again on each call.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>One kind of pickup, and the counter that shows how many were collected.</summary>
public sealed class ItemList
{
    /// <summary>The text is placed by the middle of a box this wide, which it starts at the left of and may overflow.</summary>
    private const float TextBoxWidth = 100;

    private const float Overflow = 2000;

    public string itemTag = "Coin";
    public Sprite? itemUI;

    /// <summary>In x and y hundredths of the canvas; in z the counter's place among its siblings.</summary>
    public Vector3 uIPosition = new(7, 163, 1);

    public Vector2 uIScale = new(60, 60);
    public string? font;
    public int fontSize = 72;

    /// <summary>In tenths of a layout unit.</summary>
    public int outlineSize = 19;

    public Color fontColor = Color.White;
    public Color outlineColor = new(0, 0, 0);
    public string? itemCountPrefix;
    public string? itemCountSuffix;
    public bool useItemLimit = true;
    public int maximumItemLimit = 99;
    public bool addZerosBeforeItemCount = true;
    public Vector2 uITextPosition = new(82, -3);
    public int currentValue;
    public string? itemCount;
    public Image? item;
    public Label? text;
    public Widget? itemHolder;
    /// <summary>
    /// Zero means not set: the holder's own anchor is then taken when it first joins a canvas. Any
    /// other value is kept.
    /// </summary>
    public Vector2 anchorMin;

    // Texts are only built when what they say has changed.
    private (int Value, int Limit)? counted;
    private (string?, string?, string?)? worded;
    private int? siblingIndex;

    internal void WriteCount()
    {
        // The limit is written back to the value itself, so pickups beyond it are lost rather than
        // merely not shown.
        currentValue = useItemLimit ? Math.Min(currentValue, maximumItemLimit) : currentValue;
        // The count is padded to as many digits as the limit has: with a limit of 99, 7 becomes
        // 07. Without padding this is 0, whose single digit adds nothing.
        int widest = useItemLimit && addZerosBeforeItemCount ? maximumItemLimit : 0;
        if (counted != (currentValue, widest))
        {
            counted = (currentValue, widest);
            itemCount = $"{currentValue}".PadLeft($"{widest}".Length, '0');
        }
    }

    internal void Refresh(SceneObject canvas, bool shown)
    {
        itemHolder ??= new Widget { Name = itemTag + "Holder", Layer = KitLayers.Interface, Anchor = Anchor.BottomLeft };
        // Also true when a different canvas is passed in, and the same holder then moves over to
        // it.
        if (itemHolder.Parent != canvas)
        {
            anchorMin = anchorMin == Vector2.Zero ? new Vector2(itemHolder.Anchor.X, itemHolder.Anchor.Y) : anchorMin;
            canvas.AddChild(itemHolder);
        }

        // The order among siblings is set only when the setting changes, not on every call.
        if (siblingIndex != (int)uIPosition.Z)
        {
            siblingIndex = (int)uIPosition.Z;
            itemHolder.SetSiblingIndex(siblingIndex.Value);
        }

        itemHolder.Active = shown;
        AutoAnchor(itemHolder);
        RefreshIcon(itemHolder);
        RefreshText(itemHolder);
    }

    private void AutoAnchor(Widget holder) =>
        (holder.Anchor, holder.Pivot, holder.Size) = (KitCanvas.Middle(uIPosition, anchorMin), Anchor.Center, uIScale);

    private void RefreshIcon(Widget holder)
    {
        // Without a sprite no icon is made, and the text stands alone.
        if (itemUI is not null)
        {
            item ??= holder.AddChild(new Image { Name = itemTag + "Image", Layer = KitLayers.Interface });
            (item.Sprite, item.Size) = (itemUI, uIScale);
        }
    }

    private void RefreshText(Widget holder)
    {
        // The label is far wider than its text needs, so long counts are not cut off. The
        // outline's tenths are divided by the font size, to give a width relative to it, and a
        // font size of zero counts as 1 there.
        text ??= holder.AddChild(new Label { Name = itemTag + "Text", Layer = KitLayers.Interface });
        (text.Align, text.Pivot, text.Size) = (TextAlign.Left, Anchor.Left, new Vector2(Overflow, 2 * fontSize));
        (text.FontFamily, text.FontSize, text.Color) = (font, fontSize, fontColor);
        (text.Outline, text.OutlineWidth) = (outlineColor, outlineSize / 10f / Math.Max(1, fontSize));
        // The label hangs by its left end, so half the box's width is taken off to get from the
        // box's middle to its left: 82 becomes 32.
        text.Offset = uITextPosition - new Vector2(TextBoxWidth / 2, 0);
        if (worded != (itemCountPrefix, itemCount, itemCountSuffix))
        {
            worded = (itemCountPrefix, itemCount, itemCountSuffix);
            text.Text = itemCountPrefix + itemCount + itemCountSuffix;
        }
    }
}
