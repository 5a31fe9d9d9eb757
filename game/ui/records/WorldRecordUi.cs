using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Maps;

namespace GameUI;

/// <summary>Holds the maps' pictures and the map chosen for a record attempt. It has no screen of its own.</summary>
public sealed class WorldRecordUi : UiPanelBase
{
    /// <summary>By map index. Each is drawn when it is first shown.</summary>
    public readonly IReadOnlyList<Lazy<Sprite>> mapSprites =
        [.. Enumerable.Range(1, MapLibrary.MapCount).Select(id => new Lazy<Sprite>(() => MapPicture.Of(MapLibrary.Load(id))))];

    public int mapID;

    public void SetNewMapID(int mapID) => this.mapID = mapID;

    protected override Widget Layout() => new();
}
