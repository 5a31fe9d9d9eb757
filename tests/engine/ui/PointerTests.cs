/*
 * Drives buttons, lists, toggles, sliders and text fields with a simulated pointer and keyboard. A
 * test builds a scene, sends presses, moves and releases through the host, and then compares what
 * the callbacks recorded with the state of the controls. Buttons from CountingButton share one
 * counter, so a test that uses several of them checks the total and not which one was hit.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Engine.Tests;

public class PointerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero.
    /// </summary>
    private int clicks;

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a label over it", true)]
    [InlineData("a backdrop over it", false)]
    [InlineData("a see-through backdrop", true)]
    [InlineData("a group switched off", false)]
    [InlineData("a faded group", false)]
    [InlineData("a pause", false)]
    [InlineData("a pause it runs through", true)]
    public void A_tap_reaches_a_button_exactly_when_it_is_listed_as_tappable(string obstacle, bool reaches)
    {
        Button button = CountingButton();
        // The obstacle's text is also the switch: the comparisons below must match the wording of
        // the test data exactly, or the case silently runs without its obstacle.
        var group = new Widget(button)
        {
            Interactable = obstacle != "a group switched off",
            Opacity = obstacle == "a faded group" ? 0 : 1,
            RunsWhilePaused = obstacle == "a pause it runs through",
        };
        using HeadlessHost host = UiScene.Of(
            group,
            new Label { Text = "Hello", Active = obstacle == "a label over it" },
            new Backdrop { Active = obstacle.Contains("backdrop"), BlocksInput = obstacle != "a see-through backdrop" });
        using IDisposable? pause = obstacle.StartsWith("a pause") ? App.Interrupt() : null;

        host.Tap(button);

        Assert.Equal(reaches ? 1 : 0, clicks);
        // The list of tappable buttons has to agree with what the real tap did, since other tests
        // may rely on either.
        Assert.Equal(reaches, UiProbe.TappableButtons().Contains(button));
    }

    [Fact]
    public void A_press_counts_only_when_it_is_released_on_the_same_button_even_at_its_very_edge()
    {
        Button button = CountingButton();
        using HeadlessHost host = UiScene.Of(button);
        Area area = button.ScreenArea;

        host.Press(area.Center);
        // The first press starts on the button and ends off it, the second the other way round;
        // neither may count.
        host.Move(Vector2.Zero);
        host.Release();
        host.Press(Vector2.Zero);
        host.Move(area.Center);
        host.Release();
        Assert.Equal(0, clicks);

        // The button spans 390 to 690 across and 910 to 1010 up. The tap at x = 689 is inside,
        // while those at x = 389 and y = 1011 just miss, which makes one click.
        host.Tap(area.Center with { X = area.Right - 1 });
        host.Tap(area.Center with { X = area.Left - 1 });
        host.Tap(area.Center with { Y = area.Top + 1 });
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_canvas_sorted_in_front_takes_the_tap_whichever_was_made_first(bool frontMadeFirst)
    {
        int behind = 0;
        Canvas front = new(CountingButton()) { SortOrder = 2 };
        Canvas back = new(new Button { Clicked = () => behind++ }.Sized(300, 100)) { SortOrder = 1 };
        using HeadlessHost host = new(
            () =>
            {
                // Only the order of adding changes between the two cases. Both buttons cover the
                // middle of the window, so the sort order alone must decide.
                Scene.Add(frontMadeFirst ? front : back);
                Scene.Add(frontMadeFirst ? back : front);
            },
            new HostOptions { ScreenSize = new Vector2(1080, 1920) });

        host.Tap(new Vector2(540, 960));

        Assert.Equal((1, 0), (clicks, behind));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_tapping_and_what_is_scrolled_away_cannot_be_tapped()
    {
        Button[] rows = [.. Enumerable.Range(0, 10).Select(_ => CountingButton())];
        ScrollView list = new ScrollView(new Column(rows) { Spacing = 0 }).Sized(400, 300);
        using HeadlessHost host = UiScene.Of(list);
        // Rows are 100 high and the list shows 300, so the row at 400 to 500 starts out of sight.
        Assert.False(rows[4].CanBeTapped);

        host.Press(list.ScreenArea.Center);
        host.Move(list.ScreenArea.Center + new Vector2(0, 120));
        Assert.Equal(120, list.Scrolled, 0.01);
        // The content moved along with the pointer, so the same row is still under it; only the
        // drag keeps this release from being a click.
        host.Release();
        Assert.Equal(0, clicks);

        host.Input.TurnWheel(-50);
        host.Step();
        // Ten rows of 100 less the visible 300 leave 700 to scroll, and the wheel stops there.
        Assert.Equal(700, list.Scrolled, 0.01);

        // The first row is out of sight at this point. A tap aimed at a control brings it into
        // view first, which is why the list ends at 0.
        host.Tap(rows[0]);
        Assert.Equal((1, 0), (clicks, list.Scrolled));

        // Let go while moving, it glides on the way it went and comes to rest.
        host.Press(list.ScreenArea.Center);
        host.Move(list.ScreenArea.Center + new Vector2(0, 40));
        host.Release();
        host.Run(3);
        float rest = list.Scrolled;
        // More than the 40 units dragged shows that it glided, and less than 700 that friction
        // stopped it and not the end of the list.
        Assert.InRange(rest, 100, 650);
        host.Step();
        Assert.Equal(rest, list.Scrolled);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_a_slider_follows_the_pointer_past_its_end()
    {
        var group = new ToggleGroup();
        List<bool> flips = [];
        Switch first = new() { Group = group, IsOn = true };
        Switch second = new() { Group = group, Changed = flips.Add, Clicked = () => clicks++ };
        List<float> values = [];
        var slider = new Slider { Max = 10, WholeNumbers = true, Width = 500, Changed = values.Add };
        var volume = new Slider { Width = 500 };
        using HeadlessHost host = UiScene.Of(new Column(first, second, slider, volume));

        host.Tap(second);
        host.Tap(second);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
        // The first tap turns the switch on. The second cannot turn off the only one that is on,
        // so it reports no change, though it still counts as a click.
        Assert.Equal([true], flips);
        Assert.Equal(2, clicks);

        // The knob travels the track less its own width: 60 of 436 units right of the middle.
        host.Press(slider.ScreenArea.Center + new Vector2(60, 0));
        // The middle is 0.5, and 60 / 436 adds 0.1376; times ten that is 6.376, which rounds to 6.
        Assert.Equal(6, slider.Value);
        host.Move(new Vector2(1080, 0));
        host.Move(new Vector2(1079, 0));
        Assert.Equal(10, slider.Value);
        // The second move past the end leaves the value at 10, so it is not reported again.
        Assert.Equal([6, 10], values);
        host.Release();

        host.Tap(volume.ScreenArea.Center + new Vector2(60, 0));
        Assert.Equal(0.6376f, volume.Value, 0.001f);
    }

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit_and_reports_when_the_edit_ends()
    {
        List<string> edits = [];
        var field = new TextField { MaxLength = 4, EditEnded = edits.Add };
        using HeadlessHost host = UiScene.Of(field);

        // The field has no focus yet, so this text must not turn up in the edits.
        host.Type("unheard");
        host.Tap(field);
        Assert.True(host.Platform.TextEntryOn);
        // The tab is dropped and the limit cuts off the end. After the backspace "abc" remains,
        // with no half of the emoji, which takes two chars in .NET.
        host.Type("a\tbc🙂de");
        host.PressKey(Key.Backspace);
        host.Tap(Vector2.Zero);
        host.Tap(field);
        host.Type("x");
        // Escape drops the "x" and ends the edit with the text it began with, so "abc" is reported
        // a second time.
        host.PressKey(Key.Escape);

        Assert.Equal(["abc", "abc"], edits);
        Assert.False(field.IsEditing || host.Platform.TextEntryOn);
    }

    private Button CountingButton() => new Button { Clicked = () => clicks++ }.Sized(300, 100);
}
