/*
 * Feeds pointer, key and text events into Run.Input and checks what comes out on two sides: the
 * events of the controls, and the state that a game polls from the static Input. Events sent to
 * Run.Input directly wait for the test's own Frame before they can be polled, whereas PressAt,
 * MoveTo, Release and Click run a frame after each step. Controls are made solid, placed on Screen
 * and aimed at through PointOf. The button tests share one list of heard events, the text tests
 * get a list of ended edits from NameField.
 */
namespace Tidewick.Tests;

public class InputTests : InterfaceTest
{
    /// <summary>
    /// Holds the events in the order they came, so a test checks their sequence as well as their
    /// number.
    /// </summary>
    readonly List<string> heard = [];

    Button Listened(Button button)
    {
        button.OnDown += () => heard.Add("down");
        button.OnUp += () => heard.Add("up");
        button.OnClick += () => heard.Add("click");
        return button;
    }

    [Fact]
    public void A_click_within_one_frame_reaches_the_button_at_once_and_the_polling_game_edge_by_edge()
    {
        var button = Screen.AddChild(Listened(Solid(new Button())));
        Run.Input.MoveTo(PointOf(button));
        Run.Input.Press();
        Run.Input.Release();
        // The pointer has left before the frame begins, yet the first frame must still report it
        // at the button, where the press took place.
        Run.Input.MoveTo(Vector2.One);

        Frame();
        Assert.Equal(["down", "up", "click"], heard);
        Assert.Equal((true, true, false, true), (Input.PointerDown, Input.PointerHeld, Input.PointerUp, Input.IsOverInterface));
        Assert.Equal(PointOf(button), Input.PointerPosition);
        // The polling side gets one edge a frame: the press in the first, the release in the
        // second, and in the third the pointer is away from the interface.
        Frame();
        Assert.Equal((false, false, true), (Input.PointerDown, Input.PointerHeld, Input.PointerUp));
        Frame();
        Assert.Equal((false, false), (Input.PointerUp, Input.IsOverInterface));
    }

    [Theory]
    [InlineData("leaves", "down up")]
    [InlineData("pauses", "down up")]
    [InlineData("hidden", "down up")]
    [InlineData("disabled", "down up")]
    [InlineData("shrinks", "down up click")]
    public void A_press_always_gets_its_release_and_clicks_only_if_nothing_came_between(string what, string expected)
    {
        Screen.AddChild(new Image { BlocksPointer = true }.On("Panel").Stretched().With(Listened(Solid(new Button())).As(out var button)));
        // The button is 200 wide, so 95 to the right of its middle is just inside its edge at 100.
        // Shrunk to 0.9 the edge lies at 90 and the pointer is outside, but the button did not
        // move away from a moving pointer, so the click still counts.
        PressAt(PointOf(button) + new Vector2(95, 0));
        switch (what)
        {
            case "leaves": MoveTo(Vector2.One); break;
            case "pauses": Run.Pause(); Run.Resume(); break;
            case "hidden": button.Node.SetActive(false); break;
            case "disabled": button.Interactable = false; break;
            case "shrinks": button.Scaled(0.9f); break;
        }
        Release();

        Assert.Equal(expected, string.Join(' ', heard));
        // The game sees the release in each case, including those where the button lost its click.
        Assert.True(Input.PointerUp);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_button_that_is_not_interactable_swallows_a_click_and_one_that_is_not_enabled_passes_it_up()
    {
        var inner = Solid(new Button { Interactable = false });
        var group = new CanvasGroup();
        Screen.AddChild(Listened(Solid(new Button())).With(group, inner));
        Click(inner);
        Assert.Empty(heard);

        // Of the three clicks only this second one is heard. The first stops at the inner button,
        // this one passes through it to the outer button, and the third finds the outer button
        // closed by its group.
        inner.Enabled = false;
        Click(inner);
        group.Interactable = false;
        Click(inner);
        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void A_still_pointer_notices_what_appears_under_it()
    {
        MoveTo(View.Size / 2);
        var button = Screen.AddChild(Solid(new Button()));
        // No pointer event follows the button's arrival, so the hover has to come from a check
        // that the run makes by itself within these 0.3 seconds.
        Play(0.3);
        Assert.True(button.IsHovered);
        MoveTo(Vector2.One);
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_ends_and_reports_changes_from_code()
    {
        var slider = Screen.AddChild(Solid(new Slider(), 400));
        var values = new List<float>();
        slider.OnValueChanged += value => values.Add(MathF.Round(value, 2));
        // The slider is 400 wide, so 100 past its middle is 300 / 400 = 0.75. The move to the
        // corner of the view holds the value at 1, and the release adds no further change.
        PressAt(PointOf(slider) + new Vector2(100, 0));
        MoveTo(View.Size);
        Release();
        slider.Value = 0.2f;
        Assert.Equal([0.75f, 1, 0.2f], values);
    }

    [Fact]
    public void A_text_field_on_screen_keeps_the_keys_from_the_game_and_ends_its_edit_once()
    {
        var (field, ends) = NameField(limit: 5);
        Click(field);
        Assert.True(Run.Input.WantsText && Run.Input.TextArea.Contains(PointOf(field)));
        // The line break is dropped and the emoji kept, so one Backspace takes the whole emoji and
        // leaves "ab". Left puts the caret between the two letters, and of "<b>xyz" only "<b>"
        // fits the limit: "a<b>b" is five characters. Key.A adds no letter, since letters come
        // from Type alone.
        Run.Input.Type("ab\n😀");
        foreach (var key in new[] { Key.Backspace, Key.Left, Key.A }) Run.Input.KeyDown(key);
        Run.Input.Type("<b>xyz");
        Frame();
        Assert.False(Input.KeyDown(Key.A));
        Assert.Equal("a<b>b", field.Label.PlainText);

        // Enter ends the edit, so the press beside the field that follows must not end it a second
        // time.
        Run.Input.KeyDown(Key.Enter);
        Run.Input.KeyDown(Key.A);
        PressAt(Vector2.One);
        Assert.Equal(["a<b>b"], ends);
        Assert.False(Input.KeyDown(Key.A), "the field is still on screen");

        // Typed with no field in edit, a letter starts an edit of the one on screen.
        field.CharacterLimit = 6;
        Run.Input.KeyDown(Key.S);
        Run.Input.Type("s");
        Frame();
        Assert.Equal((true, "a<b>bs", false), (field.IsEditing, field.Text, Input.KeyDown(Key.S)));

        // Hiding the field ends its edit and keeps the text. With no field left on screen the keys
        // go to the game again.
        field.Node.SetActive(false);
        Run.Input.KeyDown(Key.G);
        Frame();
        Assert.Equal(["a<b>b", "a<b>bs"], ends);
        Assert.True(Input.KeyDown(Key.G) && !Run.Input.WantsText);
    }

    [Fact]
    public void A_field_that_keeps_the_focus_goes_on_taking_letters_after_a_press_beside_it_until_enter()
    {
        var (field, ends) = NameField(limit: 0);
        field.KeepsFocus = true;
        field.BeginEdit();
        Run.Input.Type("Fad");
        // This press would end the edit of an ordinary field. Here nothing is reported until
        // Enter, and the letters typed before and after the press join into one text.
        PressAt(Vector2.One);
        Run.Input.KeyDown(Key.I);
        Run.Input.Type("ia");
        Frame();
        Assert.Equal((true, "Fadia"), (field.IsEditing, field.Text));
        Assert.Empty(ends);

        Run.Input.KeyDown(Key.Enter);
        Frame();
        Assert.Equal(["Fadia"], ends);
    }

    [Fact]
    public void Over_an_empty_field_the_caret_stands_before_its_centred_hint()
    {
        var (label, hint) = (new Label { Color = Color.Black, Align = Anchor.Centre }.On("Text").Stretched(),
            new Label { Text = "Your name", Color = new(0.6f, 0.6f, 0.6f), Align = Anchor.Centre }.On("Hint").Stretched());
        var field = Screen.AddChild(Solid(new TextField { Label = label, Placeholder = hint }, 800, 120).With(label, hint));
        field.BeginEdit();
        Frame();

        using var picture = SkiaSharp.SKBitmap.Decode(Renderer.Screenshot(1));
        var middle = PointOf(field);
        // Scans one row of pixels through the middle of the field, 380 to either side, which stays
        // inside its width of 800. The hint's grey is 0.6 * 255 = 153, so the limit of 60 leaves
        // only the black caret. The row is flipped because the view counts up and the bitmap down.
        var inked = Enumerable.Range((int)middle.X - 380, 760).Where(x => picture.GetPixel(x, (int)(View.Height - middle.Y)) is { Red: < 60, Green: < 60, Blue: < 60 }).ToList();
        Assert.NotEmpty(inked);
        // The centred hint begins half its width left of the middle, and the caret may stand from
        // 12 before that point to 4 after it.
        Assert.InRange(inked.Average(), middle.X - hint.PreferredSize.X / 2 - 12, middle.X - hint.PreferredSize.X / 2 + 4);
    }

    [Fact]
    public void Composed_text_is_shown_replaced_by_its_result_and_kept_when_the_player_clicks_away()
    {
        var (field, ends) = NameField(limit: 0);
        Click(field);
        Run.Input.Compose("ni");
        // During composition Enter belongs to the composed text and does not end the edit. The
        // label shows "ni" while Text is still empty, and the hint is already gone.
        Run.Input.KeyDown(Key.Enter);
        Frame();
        Assert.Equal(("", "ni", false), (field.Text, field.Label.Text, field.Placeholder!.Enabled));

        Run.Input.Type("你");
        // Typed text takes the place of "ni", and the second composition is still open when the
        // press ends the edit, so it must be kept as it stands.
        Run.Input.Compose("한");
        PressAt(Vector2.One);
        Assert.Equal(["你한"], ends);
    }

    (TextField, List<string>) NameField(int limit)
    {
        var (label, hint) = (new Label().On("Text").Stretched(), new Label { Text = "Name" }.On("Hint"));
        var field = Screen.AddChild(Solid(new TextField { Label = label, Placeholder = hint, CharacterLimit = limit }).With(label, hint));
        var ends = new List<string>();
        // Gets the final text once for each edit that ends, so its length also shows an edit that
        // ended twice.
        field.OnEndEdit += ends.Add;
        return (field, ends);
    }
}
