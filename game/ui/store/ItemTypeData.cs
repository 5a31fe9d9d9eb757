using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

/// <summary>One tab of the store: its button, and a scrolling grid with the cells of one kind.</summary>
public sealed class ItemTypeData
{
    public readonly StoreItemType type;
    public readonly StoreTab tab;
    public readonly ScrollView itemContainer;

    public ItemTypeData(StoreItemType type, StoreTab tab, IEnumerable<CatalogueEntry> entries)
    {
        (this.type, this.tab) = (type, tab);
        Items = [.. entries.Select(entry => StoreItemScript.Of(type, entry))];
        DefaultItemId = Items.FindLast(item => item.defaultItem)?.itemId ?? 0;
        itemContainer = new ScrollView(new Grid([.. Items.Select(item => item.button)])
        {
            Columns = 4,
            CellSize = StoreItemScript.CellSize,
            Spacing = 6,
            Padding = new Insets(0, 18),
        });
    }

    public List<StoreItemScript> Items { get; private set; }

    public int DefaultItemId { get; }

    /// <summary>Puts the cells in the order they keep until the next start: the default, what is owned, then the rest by price.</summary>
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
