using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

/// <summary>One tab of the store: its button, and a scrolling grid with the cells of one kind.</summary>
public sealed class ItemTypeData
{
    private const float GridWidth = 1008;
    private const float Gap = 6;
    private const float TallRowHeight = 412;

    /// <summary>Cuts the third row short, which shows that there is more to scroll to.</summary>
    private const float RowHeight = 312;

    public readonly StoreItemType type;
    public readonly StoreTab tab;
    public readonly ScrollView itemContainer;

    public ItemTypeData(StoreItemType type, StoreTab tab, IEnumerable<CatalogueEntry> entries)
    {
        (this.type, this.tab) = (type, tab);
        Items = [.. entries.Select(entry => StoreItemScript.Of(type, entry))];
        DefaultItemId = Items.FindLast(item => item.defaultItem)?.itemId ?? 0;

        // A short list gets two rows of large cells, so that it fills the shelf too.
        int columns = Math.Clamp(Items.Count / 2, 1, 4);
        itemContainer = new ScrollView(new Grid([.. Items.Select(item => item.button)])
        {
            Columns = columns,
            CellSize = new Vector2(GridWidth / columns - Gap, Items.Count > 2 * columns ? RowHeight : TallRowHeight),
            Spacing = Gap,
            Padding = new Insets(0, 14),
        });
    }

    public List<StoreItemScript> Items { get; private set; }

    public int DefaultItemId { get; }

    /// <summary>Orders the cells until the next start: the default, what is owned, then the rest by price.</summary>
    public void Initialize(int tabIndex)
    {
        tab.PressedDown = () => StoreManager.Instance!.SelectTab(tabIndex);
        Items = [.. Items.OrderBy(item => !item.defaultItem).ThenBy(item => !item.IsOwned).ThenBy(item => item.price)];
        foreach ((int index, StoreItemScript item) in Items.Index())
        {
            item.Object.SetSiblingIndex(index);
        }
    }
}
