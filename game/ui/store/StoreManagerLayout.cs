/*
 * Builds the store's widgets and arranges them on the screen. The constructor turns each entry of
 * Tabs into an ItemTypeData with its share of the catalogue, and gives the model's view and the
 * three offer buttons to the stage. Layout places these same instances and attaches the manager as
 * a component, so the other methods change the screen by setting them directly.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

public sealed partial class StoreManager
{
    /// <summary>
    /// Measured from the bottom, like BannerRoom: the shelf fills the space from 84 to 960 and is
    /// 876 high.
    /// </summary>
    private const float ShelfTop = 960;
    private const float DeckHeight = 1124;
    private const float BannerRoom = 84;
    /// <summary>
    /// Fades the runners' shelf while a special character is in use, when CheckUsability refuses
    /// them.
    /// </summary>
    private const float UnusableOpacity = 0.5f;

    /// <summary>
    /// The order must match the numeric values of StoreItemType, because TabOf casts a type
    /// straight to an index into the list built from this. UpdateBuyButton also looks up the open
    /// tab's title here by that index.
    /// </summary>
    private static readonly (StoreItemType Type, string Icon, string Term)[] Tabs =
    [
        (StoreItemType.Tshirt, "shirt", "Store/Shirts"),
        (StoreItemType.Animation, "dance", "Store/Dances"),
        (StoreItemType.Character, "runner", "Store/Runners"),
        (StoreItemType.Special, "star", "Store/Specials"),
    ];

    public readonly List<ItemTypeData> typeDatas;
    public readonly Color selectedTabColor = Palette.CardShade;
    public readonly Color unselectedTabColor = Palette.Slate.Lip;
    public readonly Vector2 selectedTabSize = new(264, 144);
    public readonly Vector2 unselectedTabSize = new(240, 122);
    public readonly StoreModelScript storeModel = new();
    public readonly ChunkyButton buyButton = Offer(new ChunkyButton(Palette.Green) { Icon = "coin" });
    public readonly ChunkyButton socialMediaBuyButton = Offer(new ChunkyButton(Palette.Green, "Store/Visit"));
    /// <summary>
    /// Made without Offer because it has a corner of its own instead of sharing the stage's button
    /// space.
    /// </summary>
    public readonly ChunkyButton coinRewardButton = new VideoButton { TrailingIcon = "coin-plus" }.Sized(310, 96);
    public readonly ChunkyButton coinRewardButtonForNew = Offer(new VideoButton { TrailingIcon = "coin-plus" });

    public readonly Sprite facebookSmallIcon = "art/social-friends-badge";
    public readonly Sprite facebookBuyIcon = "art/social-friends";
    public readonly Sprite instagramSmallIcon = "art/social-photos-badge";
    public readonly Sprite instagramBuyIcon = "art/social-photos";
    public readonly Sprite twitterSmallIcon = "art/social-posts-badge";
    public readonly Sprite twitterBuyIcon = "art/social-posts";
    public readonly Sprite youtubeSmallIcon = "art/social-films-badge";
    public readonly Sprite youtubeBuyIcon = "art/social-films";

    private readonly StoreStage stage;

    public StoreManager()
    {
        var catalogue = StoreCatalogue.Load();
        typeDatas = [.. Tabs.Select(tab => new ItemTypeData(tab.Type, new StoreTab(tab.Icon, tab.Term), catalogue[tab.Type]))];
        stage = new StoreStage(storeModel.Layout(), buyButton, coinRewardButtonForNew, socialMediaBuyButton);
    }

    public Label buyButtonPriceText => buyButton.Caption;

    public Label coinRewardText => coinRewardButton.Caption;

    public Label coinRewardTextForNew => coinRewardButtonForNew.Caption;

    /// <summary>
    /// The tab row has to precede the shelf: each tab paints below its own edge and counts on the
    /// shelf to cover that part. All item containers lie in the one shelf, and SelectTab leaves
    /// only the open one active.
    /// </summary>
    public Widget Layout() => new(
        new SkyBackdrop { DeckHeight = DeckHeight },
        stage.At(Anchor.Bottom, 0, DeckHeight + 8).Sized(0, 760),
        coinRewardButton.At(Anchor.TopRight, -32, -166),
        new Row([.. typeDatas.Select(data => data.tab)]) { Spacing = 12 }
            .At(Anchor.Bottom, 0, ShelfTop).Sized(0, selectedTabSize.Y),
        new Image([.. typeDatas.Select(data => data.itemContainer)]) { Color = selectedTabColor, Radius = 26, Padding = 6 }
            .At(Anchor.Bottom, 0, BannerRoom).Sized(-24, ShelfTop - BannerRoom))
    { Name = "Store", Components = { this } };

    /// <summary>
    /// These buttons share one space, so each starts hidden, and UpdateBuyButton then shows at most
    /// one of them.
    /// </summary>
    private static ChunkyButton Offer(ChunkyButton button)
    {
        button.Active = false;
        button.Add(new PopIn());
        return button.Sized(0);
    }
}
