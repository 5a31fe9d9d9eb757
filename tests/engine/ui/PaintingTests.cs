/*
 * Checks what the interface really paints by looking at the pixels of a picture. Most tests build
 * a scene, call Pixels with a colour condition and judge the places it returns; the picture starts
 * out clear, so a pixel with any alpha was painted by a widget. Flags that painting sets can be
 * read only after such a call. The last test paints through its own UiPainter instead, to measure
 * allocations.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;

namespace Vaultplay.Engine.Tests;

public class PaintingTests
{
    [Theory]
    [InlineData("A nickname that is far too long for its place", false)]
    [InlineData("Достопримечательности и 空中でもう一度タップ, 하늘토끼 and more words than fit", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", false)]
    public void Text_shrinks_to_stay_inside_its_label(string text, bool wraps)
    {
        Label label = new OutlinedLabel(80) { Text = text, Wraps = wraps }.Sized(500, 160);
        using HeadlessHost host = UiScene.Of(label);

        List<Vector2> ink = Pixels(color => color.Alpha > 0);

        // Assert.All passes on an empty list, so a label that painted nothing would go unnoticed
        // without this.
        Assert.NotEmpty(ink);
        // The negative inset widens the area by four units on each side, which leaves room for a
        // slight overhang of the ink.
        Assert.All(ink, pixel => Assert.True(label.ScreenArea.Inset(-4).Contains(pixel)));
    }

    [Theory]
    [InlineData("<color=#FF0000>Bob</color>", false, true)]
    [InlineData("<color=#FF0000>Bob</color>", true, false)]
    [InlineData("&lt;color=#FF0000>Bob", false, false)]
    public void Colour_tags_work_only_in_a_term_and_unless_they_are_escaped(string text, bool plain, bool red)
    {
        using HeadlessHost host = UiScene.Of(plain ? new Label { Text = text } : new Label { Term = "Name" });
        // The term is added after the label was made, so the label has to look it up later. Each
        // language gets the same text, which keeps the result independent of the current one.
        Localization.Terms.Add("test", new() { ["Name"] = Localization.Languages.ToDictionary(each => each.Code, _ => text) });

        Assert.Equal(red, Pixels(color => color == SKColors.Red).Count > 0);
    }

    [Fact]
    public void A_filled_image_in_a_faded_group_is_drawn_in_part_where_it_is_anchored()
    {
        var bar = new Image(Color.White) { FillAmount = 0.25f };
        using HeadlessHost host = UiScene.Of(new Widget(bar.At(Anchor.BottomLeft).Sized(400, 10)) { Opacity = 0.5f });

        // Half opacity turns white into an alpha of about 127, and the range leaves room for
        // rounding.
        List<Vector2> drawn = Pixels(color => color.Alpha is > 120 and < 135);

        Assert.Equal(100 * 10, drawn.Count);
        // A quarter of 400 is 100 units. With 1000 pixels and none beyond (99, 9), the block must
        // fill the bottom left corner from (0, 0) without a gap.
        Assert.Equal(new Vector2(99, 9), drawn.Aggregate(Vector2.Max));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0.8f, 1, false)]
    [InlineData(1, 0.8f, false)]
    public void The_world_and_earlier_widgets_are_skipped_only_behind_a_solid_backdrop(float alpha, float opacity, bool hidden)
    {
        bool earlierWasDrawn = false;
        // The callback runs when the sprite is painted, not when it is made, so it tells whether
        // the painter reached this widget.
        var earlier = new Image(Sprite.Draw(10, 10, _ => earlierWasDrawn = true));
        var backdrop = new Backdrop { Color = Palette.Sky.WithAlpha(alpha) };
        Widget later = new Image(Color.White).Sized(10);
        using HeadlessHost host = UiScene.Of(earlier, new Widget(backdrop) { Opacity = opacity }, later);

        // This call paints the scene and so has to come before the two flags are read.
        Assert.Equal(10 * 10, Pixels(color => color == SKColors.White).Count);
        Assert.Equal((hidden, !hidden), (Canvas.HidesWorld, earlierWasDrawn));
    }

    [Fact]
    public void A_world_label_follows_its_point_and_is_hidden_behind_the_camera_and_under_any_screen()
    {
        var screen = new Widget(new Backdrop { Color = Palette.Dim }) { Opacity = 0 };
        using HeadlessHost host = UiScene.Of(screen);
        Scene.Add(new SceneObject("Camera", new Camera()));
        var label = new WorldLabel { Text = "Bob", Position = new Vector3(1, 2, 10) };
        Scene.Add(label);
        // Only the height is compared, to a hundredth of a pixel.
        Assert.Equal(Camera.Main!.WorldToScreen(label.Transform.Position).Y, label.ScreenArea.Center.Y, 0.01);
        Assert.NotEmpty(Pixels(color => color.Alpha > 0));

        // The dim lets the world show through, but not what hangs in it.
        screen.Opacity = 1;
        using (SKBitmap picture = UiProbe.Picture(Color.Clear))
        {
            // A single colour across the whole picture means that the dim is there and no letter
            // shows on it.
            Assert.Single(picture.Pixels.Distinct());
        }

        // The screen is faded out again so that only the place behind the camera can explain an
        // empty picture.
        screen.Opacity = 0;
        label.Transform.Position = new Vector3(1, 2, -10);
        Assert.Empty(Pixels(color => color.Alpha > 0));
    }

    [Fact]
    public void Every_icon_draws_and_an_unchanged_interface_allocates_nothing()
    {
        // The names come from the content folder, so a new icon is covered without a change here.
        IEnumerable<string> names = Resources.List("icons").Select(file => Path.GetFileNameWithoutExtension(file));
        Widget[] icons = [.. names.Select(name => new Image(name) { Color = Palette.Gold })];
        var dialog = new Dialog(
            new Title { Term = "Common/Ok" },
            new Paragraph { Term = "Common/NoThanks" },
            new Pill(new Label { Text = "12" }),
            new ScrollView(new Grid(icons) { Columns = 10, CellSize = new Vector2(40) }) { Height = 200 },
            new VideoButton("Common/Continue"));
        dialog.Backdrop.BottomColor = Palette.Sky;
        using HeadlessHost host = UiScene.Of(dialog);
        host.Resize(108, 192);
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        using var painter = new UiPainter();
        SKCanvas target = surface.Canvas;
        // The delegate is made once, before the measurement, because creating it allocates.
        Action draw = () => painter.Paint(target);
        host.Run(1);
        host.Move(Vector2.One);
        // The first draws may load pictures and fill caches, so they stay outside the measurement.
        host.Step(draw);
        host.Step(draw);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Paints the scene and returns the places of the matching pixels. The bitmap is stored row by
    /// row from the top while the layout counts upwards from the bottom, so y is turned over: in a
    /// picture 1080 wide and 1920 high, index 0 becomes (0, 1919) and index 1081 becomes (1, 1918).
    /// </summary>
    private static List<Vector2> Pixels(Func<SKColor, bool> matches)
    {
        using SKBitmap picture = UiProbe.Picture(Color.Clear);
        return [.. picture.Pixels.Index()
            .Where(pixel => matches(pixel.Item))
            .Select(pixel => new Vector2(pixel.Index % picture.Width, picture.Height - 1 - pixel.Index / picture.Width))];
    }
}
