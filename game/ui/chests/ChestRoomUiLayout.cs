/*
 * Builds the chest room: the models, the flat widgets around them and the three places that tie
 * them together. The constructor groups the parts of each chest into a Place, and Layout puts its
 * model into a ModelView and its display and button over the same spot. Place.Reset returns a
 * chest to its closed state, ready for EnterRoom to grow it. Two spaces meet here, layout units
 * and the chests' own, with UnitsPerMetre converting between them.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class ChestRoomUi
{
    private const float ShelfHeight = 690;
    private const float ChestPitch = 344;

    /// <summary>Layout units to one unit of the chests' own space.</summary>
    private const float UnitsPerMetre = 216;

    private const float ViewHeight = 1000;
    private const float ViewPitch = 10;

    /// <summary>How far the picture of the chests reaches below their feet.</summary>
    private const float ViewMargin = 140;

    public readonly Animator chest1 = ChestModel.Build(Palette.Pink.Face);
    public readonly Animator chest2 = ChestModel.Build(Palette.Blue.Face);
    public readonly Animator chest3 = ChestModel.Build(Palette.Green.Face);
    public readonly ChestReward reward1 = new(), reward2 = new(), reward3 = new();
    public readonly Button button1Chest = new(), button2Chest = new(), button3Chest = new();
    public readonly ParticleEmitter chest1Particle = ChestModel.Burst();
    public readonly ParticleEmitter chest2Particle = ChestModel.Burst();
    public readonly ParticleEmitter chest3Particle = ChestModel.Burst();
    public readonly MeshRenderer gold1 = ChestModel.Heap(), gold2 = ChestModel.Heap(), gold3 = ChestModel.Heap();
    public readonly SceneObject character1 = new("Prize"), character2 = new("Prize"), character3 = new("Prize");

    public readonly Widget keyAvailableGo = new() { Components = { new PopIn() } };
    /// <summary>
    /// A wrapper with its own switch: it hides the offer while a key is held or a chest is opening,
    /// whereas rewardedButton goes off once no chest is left.
    /// </summary>
    public readonly Widget rewardedButtonGo = new() { Components = { new PopIn() } };
    public readonly Button rewardedButton = new VideoButton("Chest/GetKey") { TrailingIcon = "key" };
    public readonly Button exitButton = Footer.Onward("Common/Continue");
    public readonly LateExitButton noThanksButton = new(Color.Black);
    public readonly GoldCounter currentGoldCount = new();
    /// <summary>
    /// The star stays until PickBestReward finds a character to be won.
    /// </summary>
    public readonly Image bestRewardImage = new("star-gold");

    private readonly Widget room = new() { Active = false };
    private readonly Image bestRewardTick = new(new Image("check"))
    {
        Color = Palette.Green.Face,
        Radius = Image.Round,
        BorderWidth = 8,
        Padding = 26,
        Components = { new PopIn() },
    };

    private readonly ShirtBadge bestRewardShirt = new();
    private readonly ConfettiRain confetti = new();
    private readonly CoinFlight coinFlight;
    /// <summary>
    /// In shelf order from left to right. The index here is the one OpenChest and GetReward take.
    /// </summary>
    private readonly Place[] places;

    public ChestRoomUi()
    {
        coinFlight = new CoinFlight(currentGoldCount);
        places =
        [
            new(chest1, reward1, button1Chest, chest1Particle, gold1, character1),
            new(chest2, reward2, button2Chest, chest2Particle, gold2, character2),
            new(chest3, reward3, button3Chest, chest3Particle, gold3, character3),
        ];
    }

    protected override Widget Layout()
    {
        // The feet stand at height 0, 140 units above the lower edge of the picture. Its middle is
        // therefore 500 - 140 = 360 units above them, or about 1.67 in the chests' space.
        Vector3 middle = Vector3.Up * (ViewHeight / 2 - ViewMargin) / UnitsPerMetre;
        // Dividing the layout width by the same factor keeps the models in step with the widgets
        // laid over them.
        var view = new ModelView(new Framing(middle, Canvas.LayoutWidth / UnitsPerMetre, Height: 0) { Pitch = ViewPitch });
        var displays = new Widget();
        foreach ((int index, Place place) in places.Index())
        {
            // Gives -344, 0 and 344, so the middle chest stands in the centre. The model uses the
            // same x divided by 216, about 1.59 to either side.
            float x = (index - 1) * ChestPitch;
            view.Set.AddChild(place.BuildStand(x / UnitsPerMetre));
            displays.AddChild(place.Reward.go.At(Anchor.Bottom, x, ShelfHeight - 20).Sized(ChestPitch, 380));
            displays.AddChild(place.Button.At(Anchor.Bottom, x, ShelfHeight - 60).Sized(ChestPitch, 420));
        }

        rewardedButtonGo.AddChild(rewardedButton);
        keyAvailableGo.AddChild(new Pill(
            new Image("key") { Components = { new Bobbing(new Vector3(0, 7, 0), 0.9f) } }.Sized(130),
            new Label(70) { Term = "Chest/Pick", Grow = 1 })
        { Color = Palette.Ink, Size = new Vector2(820, 180), Padding = new Insets(56, 0) });

        // The key hint, the ad offer and the exit button share the offer line, so whatever shows
        // one of them has to clear the others. The view starts ViewMargin below the shelf, which
        // brings the chests' feet level with ShelfHeight.
        room.AddChildren(
            new VaultBackdrop(ShelfHeight, ChestPitch),
            BestReward().At(Anchor.Center, 0, 430).Sized(360),
            new Title(132) { Term = "Chest/Title" }.At(Anchor.Top, 0, -150),
            view.At(Anchor.Bottom, 0, ShelfHeight - ViewMargin).Sized(0, ViewHeight),
            displays,
            confetti,
            keyAvailableGo.At(Anchor.Bottom, 0, Footer.OfferLine).Sized(0, 180),
            rewardedButtonGo.At(Anchor.Bottom, 0, Footer.OfferLine).Sized(0, 180),
            exitButton.At(Anchor.Bottom, 0, Footer.OfferLine).Sized(720, 180),
            noThanksButton.At(Anchor.Bottom, 0, Footer.OnwardLine),
            currentGoldCount,
            coinFlight);
        return new Widget(room);
    }

    /// <summary>
    /// The tick is built in here but stays hidden until Celebrate marks the best reward as won.
    /// </summary>
    private Widget BestReward() => new(
        new Sunburst(Palette.Gold.WithAlpha(0.75f), 860),
        new Medallion(bestRewardImage, 360),
        new Ribbon("Chest/BestPrize", Palette.Pink, 600, 124).At(Anchor.Bottom, 0, -84),
        bestRewardShirt.At(Anchor.Right, 120, -20).Sized(200),
        bestRewardTick.At(Anchor.TopLeft, -10, 10).Sized(116));

    /// <summary>Everything that belongs to one of the three places on the shelf.</summary>
    private sealed record Place(
        Animator Chest, ChestReward Reward, Button Button, ParticleEmitter Burst, MeshRenderer Gold, SceneObject Character)
    {
        public SceneObject BuildStand(float x)
        {
            // As children of the chest, the heap and the prize grow and shrink with it. The burst
            // is only its neighbour, so scaling the chest to zero leaves it alone.
            Chest.Object.AddChild(Gold.Object);
            Chest.Object.AddChild(Character);
            return new SceneObject("Stand") { Position = Vector3.Right * x, Children = { Chest.Object, Burst.Object } };
        }

        /// <summary>A closed chest, still to grow, with nothing of the last visit about it.</summary>
        public void Reset()
        {
            // The heap is switched through its renderer, the other two as whole objects. Fill and
            // OpenChestReward turn on what the new reward needs.
            Reward.go.Active = Character.Active = Gold.Enabled = false;
            // Fill adds a new model for each character won, so the old one has to go. ToList makes
            // a copy, so destroying models cannot disturb the loop.
            Character.Children.ToList().ForEach(model => model.Destroy());
            // EnterRoom grows the chest from here to defScale.
            Chest.Transform.LocalScale = Vector3.Zero;
            // Zero seconds means no blend, so the lid is not seen closing.
            Chest.CrossFade(ChestModel.Closed, seconds: 0);
        }
    }
}
