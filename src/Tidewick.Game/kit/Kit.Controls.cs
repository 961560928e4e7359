namespace Tidewick.Game;

public static partial class Kit
{
    /// <summary>The least that anything clickable measures, each way.</summary>
    public const float TouchSize = 96;

    /// <summary>A bare button. Fill its face with <see cref="KitButton.Holding"/>.</summary>
    public static KitButton Button(string name, Tone tone, float width, float height, Action? onClick = null)
    {
        var face = new Plate { Color = Palette.Of(tone), Radius = MathF.Min(44, height * 0.3f), Lip = KitButton.Lip, Gloss = true, BlocksPointer = true };
        var content = new Node("Content").Stretched(14, 10, 14, 10 + KitButton.Lip);
        var button = face.On(name).Sized(width, height).With(content).Node.Add(new KitButton { Face = face, Content = content });
        button.OnClick += onClick;
        return button;
    }

    /// <summary>A button with a word on it.</summary>
    public static KitButton Button(string name, TextKey caption, Tone tone, Action? onClick = null) =>
        Button(name, tone, 460, 140, onClick).Holding(Text("Caption", caption, TextStyle.Button).Stretched());

    /// <summary>A button with an icon before its word, such as "icons/video" on one that plays a video.</summary>
    public static KitButton Button(string name, string art, TextKey caption, Tone tone, Action? onClick = null)
    {
        var face = Price(art, TextStyle.Button).Stretched();
        face.Amount.Named("Caption").Showing(caption);
        return Button(name, tone, 460, 140, onClick).Holding(face);
    }

    /// <summary>A square button with an icon, and perhaps a word along its foot.</summary>
    public static KitButton IconButton(string name, string art, Tone tone, float size = Stage.IconSize, Label? foot = null, Action? onClick = null)
    {
        var roomy = foot is not null && size > Stage.IconSize;
        return Button(name, tone, size, size, onClick).Holding(
            Icon(art, size * (roomy ? 0.62f : 0.7f)).Named("Icon").At(0, roomy ? size * 0.08f : 0),
            foot?.Sized(size + (roomy ? -12 : 20), 48).Pinned(Anchor.Bottom, 0, roomy ? 10 : -12));
    }

    /// <summary>A button that buys something for the amount on it.</summary>
    public static KitButton PriceButton(string name, string currencyArt, out PriceTag price, Tone tone = Tone.Confirm, Action? onClick = null) =>
        Button(name, tone, 280, 130, onClick).Holding(Price(currencyArt).Stretched().As(out price));

    public static KitButton CloseButton(Action? onClick = null) => RoundButton("Close", "icons/close", Tone.Alert, 108, onClick);

    public static KitButton RoundButton(string name, string art, Tone tone, float size = 108, Action? onClick = null)
    {
        var button = Button(name, tone, size, size, onClick).Holding(Icon(art, size * 0.6f).Named("Icon"));
        (button.Face.Radius, button.Face.Lip) = (Round, 8);
        return button;
    }

    /// <summary>
    /// What a click on the button does while it is greyed and takes no click of its own, such as showing a player short of gems
    /// where they come from. Whether it was greyed is taken at the press, before a click that goes through can grey it.
    /// </summary>
    public static T WhenGreyedClicked<T>(this T button, Action action) where T : Selectable
    {
        var greyed = false;
        var pressed = EVENTV2TriggerListener.Get(button.Node);
        pressed.onDown = _ => greyed = !button.IsInteractable;
        pressed.onClick = _ =>
        {
            if (greyed) action();
        };
        return button;
    }

    /// <summary>Makes any part clickable over its rectangle, without a look of its own.</summary>
    public static Button Clickable(this INodePart part, Action? onClick = null)
    {
        (part.Node.Get<Graphic>() ?? part.Node.Add(new Image { Color = Color.Clear })).BlocksPointer = true;
        var button = part.Node.Add(new Button());
        button.OnClick += onClick;
        return button;
    }

    /// <summary>A bobbing hand that points up or, turned by so many degrees, any other way.</summary>
    public static Node Finger(float degrees = 0)
    {
        var hand = Icon("icons/pointer_hand", 150);
        var bob = new Clip("Point", 0.8f, loops: true).Move(hand, (0, new(0, 0)), (0.4f, new(0, -36)), (0.8f, new(0, 0)));
        return Group("Finger", hand, new Animator().State(bob)).Turned(degrees);
    }

    /// <summary>A box that shows a tick while it is on.</summary>
    public static Toggle Toggle(string name)
    {
        var box = Card(name, Tone.Plain, TouchSize, TouchSize, Icon("icons/check", 76).As(out var tick));
        box.BlocksPointer = true;
        return box.Node.Add(new Toggle { Mark = tick.Node });
    }

    public static Slider Slider(string name, float width)
    {
        const float Knob = 72;
        var area = new Image { Color = Color.Clear, BlocksPointer = true }.On(name).Sized(width, TouchSize).With(
            new Plate { Color = Palette.Ink, Outline = 0, Radius = Round }.On("Track").Across(0.5f, 36, margin: Knob / 2).With(
                Disc("Fill", Tone.Navigate, 0).Stretched().As(out var fill),
                Disc("Knob", Tone.Reward, Knob).As(out var knob)));
        (knob.Lip, knob.Gloss) = (6, true);
        return area.Node.Add(new Slider { Fill = fill.Node, Handle = knob.Node });
    }

    public static TextField TextField(string name, float width, Label? placeholder = null)
    {
        var box = new Plate { Color = Color.White, Radius = 28, BlocksPointer = true }.On(name).Sized(width, 108).With(
            placeholder?.Stretched(24, 8, 24, 8),
            Label("Text", TextStyle.Name).Stretched(24, 8, 24, 8).As(out var text));
        return box.Node.Add(new TextField { Label = text, Placeholder = placeholder });
    }

    /// <summary>Stacks its children from the top down.</summary>
    public static Node Column(string name, float spacing = Gap, Vector2? align = null) =>
        new VerticalLayout { Spacing = spacing, Align = align ?? Anchor.Top }.On(name).Node;

    /// <summary>Sets its children side by side.</summary>
    public static Node Line(string name, float spacing = Gap, Vector2? align = null) =>
        new HorizontalLayout { Spacing = spacing, Align = align ?? Anchor.Centre }.On(name).Node;

    /// <summary>A list that fills its parent and scrolls by drag and wheel. Rows go into its <c>Content</c>, and get its width.</summary>
    public static ScrollView List(string name, params IEnumerable<INodePart?> rows) =>
        Scrolling(name, new VerticalLayout { Spacing = Gap, Align = Anchor.Top, StretchChildren = true, FitHeight = true }.On("Content").With(rows));

    /// <summary>As <see cref="List"/>, with cells in rows.</summary>
    public static ScrollView Grid(string name, Vector2 cell, params IEnumerable<INodePart?> cells) =>
        Scrolling(name, new GridLayout { CellSize = cell, Spacing = new(Gap), Align = Anchor.Top, FitHeight = true }.On("Content").With(cells));

    /// <summary>A masked viewport that fills its parent, with content of any kind hanging from its top.</summary>
    public static ScrollView Scrolling(string name, INodePart content) => Blocker(name)
        .With(new Mask(), content.Across(1, content.Node.SizeDelta.Y)).Node.Add(new ScrollView { Content = content.Node });
}
