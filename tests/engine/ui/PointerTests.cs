using Vaultplay.Engine.UI;

namespace Vaultplay.Engine.Tests;

public class PointerTests
{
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
        Assert.Equal(reaches, UiProbe.TappableButtons().Contains(button));
    }

    [Fact]
    public void A_press_counts_only_when_it_is_released_on_the_same_button_even_at_its_very_edge()
    {
        Button button = CountingButton();
        using HeadlessHost host = UiScene.Of(button);
        Area area = button.ScreenArea;

        host.Press(area.Center);
        host.Move(Vector2.Zero);
        host.Release();
        host.Press(Vector2.Zero);
        host.Move(area.Center);
        host.Release();
        Assert.Equal(0, clicks);

        host.Tap(area.Center with { X = area.Right - 1 });
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_tapping_and_what_is_scrolled_away_cannot_be_tapped()
    {
        Button[] rows = [.. Enumerable.Range(0, 10).Select(_ => CountingButton())];
        ScrollView list = new ScrollView(new Column(rows) { Spacing = 0 }).Sized(400, 300);
        using HeadlessHost host = UiScene.Of(list);
        Assert.False(rows[4].CanBeTapped);

        host.Press(list.ScreenArea.Center);
        host.Move(list.ScreenArea.Center + new Vector2(0, 120));
        Assert.Equal(120, list.Scrolled, 0.01);
        host.Release();
        Assert.Equal(0, clicks);

        host.Input.TurnWheel(-50);
        host.Step();
        Assert.Equal(700, list.Scrolled, 0.01);

        host.Tap(rows[0]);
        Assert.Equal((1, 0), (clicks, list.Scrolled));
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_a_slider_follows_the_pointer_past_its_end()
    {
        var group = new ToggleGroup();
        Switch first = new() { Group = group, IsOn = true }, second = new() { Group = group };
        var slider = new Slider { Max = 10, WholeNumbers = true, Width = 500 };
        using HeadlessHost host = UiScene.Of(new Column(first, second, slider));

        host.Tap(second);
        host.Tap(second);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));

        host.Press(slider.ScreenArea.Center);
        Assert.Equal(5, slider.Value);
        host.Move(new Vector2(1080, 0));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit_and_reports_when_the_edit_ends()
    {
        List<string> edits = [];
        var field = new TextField { MaxLength = 4, EditEnded = edits.Add };
        using HeadlessHost host = UiScene.Of(field);

        host.Type("unheard");
        host.Tap(field);
        host.Type("a\tbc🙂de");
        host.PressKey(Key.Backspace);
        host.Tap(Vector2.Zero);
        host.Tap(field);
        host.Type("x");
        host.PressKey(Key.Escape);

        Assert.Equal(["abc", "abc"], edits);
        Assert.False(field.IsEditing);
    }

    private Button CountingButton() => new Button { Clicked = () => clicks++ }.Sized(300, 100);
}
