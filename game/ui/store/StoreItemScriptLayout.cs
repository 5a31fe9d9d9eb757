/*
 * Builds a store cell from a catalogue entry. Of chooses the model and the pictures by item type,
 * fills the fields, and only then calls Layout, which reads the type and price to size and colour
 * the cell. Layout stacks all the badges at once, and UpdateUi and ItemSelected later choose which
 * of them show.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

public partial class StoreItemScript
{
    /// <summary>
    /// Height of the badges' centres above the cell's lower edge.
    /// </summary>
    private const float BadgeLine = 45;

    private static readonly Vector2 BadgeSize = new(156, 55);

    public readonly Button button = new();
    public readonly Image background = new() { Fit = SpriteFit.Sliced };
    public readonly Image itemTexture = new();
    public readonly Sprite selectedItemSprite = "art/cell-selected";
    public readonly Sprite unselectedItemSprite = "art/cell";
    public readonly Widget useText = Status("Store/Use", Palette.CardShade, Palette.Slate.Face);
    public readonly Widget itemInUseText = Status("Store/InUse", Palette.Green.Lip, Color.White);
    public readonly Widget dailyRewardText = Status("Store/DailyReward", Palette.Pink.Face, Color.White);
    public readonly Image pricePanel = new(Palette.Slate.Lip, Image.Round) { Active = false };
    public readonly Label priceText = new(42);
    public readonly Widget lockedPanel = Corner("lock", Palette.Glass);
    public readonly Widget lockIcon = new Image("lock").Sized(96);
    public readonly Widget flag = Corner("gift", Palette.Pink.Face);

    private readonly Image priceCoin = new("coin");

    /// <summary>The cell of an entry of the catalogue, with the art that goes by its id.</summary>
    public static StoreItemScript Of(StoreItemType type, CatalogueEntry entry)
    {
        int id = entry.Id;
        // Special characters follow the plain ones in the model list, so their ids are shifted:
        // the id FirstSpecialId gives PlainCount, and the next id gives PlainCount + 1. Shirts and
        // dances have no model of their own and get 0.
        int model = type switch
        {
            StoreItemType.Character => id,
            StoreItemType.Special => CharacterModels.PlainCount + id - StoreCatalogue.FirstSpecialId,
            _ => 0,
        };
        (Shirt? shirt, Sprite avatar) = type switch
        {
            StoreItemType.Tshirt => (Shirts.All[id], CharacterPictures.Avatar(id)),
            StoreItemType.Animation => (null, CharacterPictures.DancePose(id)),
            StoreItemType.Character => (null, CharacterPictures.Portrait(model)),
            _ => ((Shirt?)CharacterModels.OutfitOf(model), CharacterPictures.Portrait(model)),
        };
        // For a plain character or a dance the shirt is null, and so is the texture. A clip or
        // model id of 0 is also what items of other kinds carry, so go by itemType before using
        // either.
        var cell = new StoreItemScript
        {
            itemId = id,
            itemType = type,
            price = entry.Price,
            nameTerm = entry.Name,
            defaultItem = entry.Default,
            isDailyReward = entry.DailyReward,
            tshirtTexture = shirt?.Texture,
            animationClipId = type == StoreItemType.Animation ? id : 0,
            characterPrefabId = model,
            avatarIcon = avatar,
        };
        // A shirt's cell shows the shirt alone, while avatarIcon keeps the picture of a character.
        cell.Layout(type == StoreItemType.Tshirt ? Shirts.All[id].Icon : avatar);
        return cell;
    }

    /// <summary>
    /// The status badges share one place, which works because ShowStatus makes at most one of them
    /// active.
    /// </summary>
    private static Image Status(string term, Color face, Color ink) =>
        OnBadgeLine(new Image(face, Image.Round)
        {
            Padding = new Insets(14, 4),
            Children = { new Label(34) { Term = term, Color = ink } },
        });

    private static Image OnBadgeLine(Image badge)
    {
        // With the pivot in the middle, badges of different heights still line up on BadgeLine.
        badge.Pivot = Anchor.Center;
        return badge.At(Anchor.Bottom, 0, BadgeLine).Sized(198, BadgeSize.Y);
    }

    /// <summary>
    /// The lock and the gift use the same corner. UpdateUi never shows both, since the lock is for
    /// items that are not daily rewards and the gift for those that are.
    /// </summary>
    private static Image Corner(Sprite icon, Color color) =>
        new Image(new Image(icon)) { Color = color, Radius = Image.Round, Padding = 10, Active = false }
            .At(Anchor.TopLeft, 20, -20).Sized(46);

    private void Layout(Sprite picture)
    {
        // A price of 1200 gives the Epic colour, 450 the Rare one and 449 the Common one. The
        // price must not be negative, because then no rarity matches and the lookup throws.
        Color tint = Rarity.Of(price).Swatch.Face;
        itemTexture.Sprite = picture;

        // A dancer's picture is mostly air at the sides, and a bust has to stand on the lower edge.
        itemTexture.Size = itemType switch
        {
            StoreItemType.Tshirt => new Vector2(188),
            StoreItemType.Animation => new Vector2(276),
            _ => Vector2.Zero,
        };
        background.Sprite = unselectedItemSprite;
        pricePanel.AddChildren(priceCoin.At(Anchor.Left, -4).Sized(60), priceText.At(Anchor.Right, -16).Sized(-74, 0));
        // Listed from back to front: the background, the tinted picture, then the badges, which
        // would be covered if they came earlier.
        button.AddChildren(
            background,
            new Image(new Image("glow") { Opacity = 0.8f }, itemTexture)
            {
                Color = tint.Lighter(0.1f),
                BottomColor = tint.Lighter(0.55f),
                Radius = 26,
            }.At(Anchor.Top, 0, -14).Sized(-28, -94),
            lockedPanel,
            lockIcon,
            flag,
            OnBadgeLine(pricePanel),
            useText,
            itemInUseText,
            dailyRewardText);
        // OnTapped is virtual, so a derived cell's override is what runs.
        button.Clicked = OnTapped;
        // Puts the cell on its own button, so that moving the cell's Object in ItemTypeData
        // reorders the grid.
        button.Add(this);
    }

    /// <summary>
    /// Turns the price panel into a picture badge. The picture lasts because UpdateUi keeps the
    /// price text empty for a social-media item and hides the whole panel for a daily reward.
    /// </summary>
    private void ShowBadge(Sprite sprite)
    {
        (pricePanel.Sprite, pricePanel.Color, pricePanel.Size) = (sprite, Color.White, BadgeSize);
        priceCoin.Active = false;
        priceText.Text = "";
    }
}
