namespace Tidewick.Game;

/// <summary>
/// The parts that every screen is built from. Each comes on a node of its own with a usable size, to be placed with
/// the layout words (<c>At</c>, <c>Sized</c>, <c>Docked</c>, ...). This file has the surfaces and pictures.
/// </summary>
public static partial class Kit
{
    public const float Margin = 32, Gap = 20;
    const float Round = 9999, PanelRadius = 56;

    /// <summary>A node that only holds others.</summary>
    public static Node Group(string name, params IEnumerable<INodePart?> parts) => new Node(name).With(parts);

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(string art, float size = 96) => Icon(Art.Get(art), size).Named(Path.GetFileName(art));

    /// <summary>A square for a picture that is given now or set later; it draws nothing while it has none.</summary>
    public static Image Icon(Picture? picture, float size = 96) => new IconImage { Picture = picture }.On("Icon").Sized(size, size);

    /// <summary>A picture at the size it was drawn.</summary>
    public static Image Picture(string art) => Icon(art).Sized(Art.Get(art).Size.X, Art.Get(art).Size.Y);

    /// <summary>A cream panel with an outline and a shadow. The pointer stops at it.</summary>
    public static Plate Panel(string name, float width, float height) =>
        new Plate { Color = Palette.Cream, Radius = PanelRadius, Shadow = 18, BlocksPointer = true }.On(name).Sized(width, height);

    /// <summary>A sand-coloured strip on cream: a list row, or a well around a few things.</summary>
    public static Plate Row(string name, float width, float height, params IEnumerable<INodePart?> parts) =>
        new Plate { Color = Palette.Sand, Outline = 0, Radius = 36 }.On(name).Sized(width, height).With(parts);

    /// <summary>An outlined, coloured slab.</summary>
    public static Plate Card(string name, Tone tone, float width, float height, params IEnumerable<INodePart?> parts) =>
        new Plate { Color = Palette.Of(tone), Radius = MathF.Min(36, height * 0.22f) }.On(name).Sized(width, height).With(parts);

    /// <summary>A coloured square around an icon.</summary>
    public static Plate Tile(Image icon, Tone tone, float size = 160) => Card("Tile", tone, size, size, icon.Sized(size * 0.8f, size * 0.8f));

    /// <summary>Dark glass with round ends, for numbers over the sea.</summary>
    public static Plate Pill(string name, float width, float height, params IEnumerable<INodePart?> parts) =>
        new Plate { Color = Palette.Glass, Outline = 0, Radius = Round }.On(name).Sized(width, height).With(parts);

    /// <summary>An outlined disc; given a greater width, a lozenge.</summary>
    public static Plate Disc(string name, Tone tone, float size, params IEnumerable<INodePart?> parts) =>
        new Plate { Color = Palette.Of(tone), Radius = Round }.On(name).Sized(size, size).With(parts);

    /// <summary>The coral dot on its parent's upper right corner, with a count or "!".</summary>
    public static Plate Badge(out Label count, string text = "!") =>
        Disc("Badge", Tone.Alert, 56, Label("Count", TextStyle.Tag with { OutlineWidth = 0 }, text).Stretched(6).As(out count))
            .Pinned(Anchor.TopRight, -10, -10);

    /// <summary>A short word on a slanted lozenge: "New!", "Best value".</summary>
    public static Plate Sticker(Label text, Tone tone, float width = 200) => Disc("Sticker", tone, 60, text.Stretched(16, 4, 16, 4)).Sized(width, 60).Turned(6);

    /// <summary>Fills its parent, dims what lies behind and stops the pointer.</summary>
    public static Image Shade(string name = "Shade") => new Image { Color = Palette.Shade, BlocksPointer = true }.On(name).Stretched();

    /// <summary>Fills its parent and stops the pointer, unseen.</summary>
    public static Image Blocker(string name = "Blocker") => new Image { Color = Color.Clear, BlocksPointer = true }.On(name).Stretched();

    public static Rays Rays(float size) => new Rays().On("Rays").Sized(size, size);

    /// <summary>A window of colour with turning rays, in which a prize is shown off.</summary>
    public static Plate Showcase(Tone tone, float width, float height, params IEnumerable<INodePart?> parts) =>
        Card("Showcase", tone, width, height,
            new Mask { Radius = 30 }.On("Light").Stretched(Plate.InkWidth).With(Rays(1.25f * MathF.Max(width, height)))).With(parts);

    public static Meter Meter(string name, float width, float height = 36, Tone tone = Tone.Reward)
    {
        var track = new Plate { Color = Palette.Ink, Outline = 0, Radius = Round }.On(name).Sized(width, height);
        var bar = new Bar { Color = Palette.Of(tone), Outline = 0, Radius = Round, Gloss = true }.On("Bar").Pivoted(Anchor.Left).Stretched(Plate.InkWidth);
        return track.With(bar.Scaled(0, 1)).Node.Add(new Meter { Track = track, Bar = bar });
    }

    /// <summary>A dialog's frame around a body. Give it its way out with <see cref="DialogFrame.ClosedBy"/>.</summary>
    public static DialogFrame Dialog(string name, TextKey title, Tone tone, float width, float height, params IEnumerable<INodePart?> body) =>
        Dialog(name, Text("Title", title, TextStyle.Title), tone, width, height, body);

    /// <summary>As above, with a title that code fills.</summary>
    public static DialogFrame Dialog(string name, Label title, Tone tone, float width, float height, params IEnumerable<INodePart?> body)
    {
        var panel = Panel(name, width, height).With(
            new TitleBand { Color = Palette.Of(tone), Radius = PanelRadius }.On("Band").Across(1, DialogFrame.BandHeight).As(out var band)
                .With(title.Stretched(80, 14, 80, 14)),
            Group("Body", body).Stretched(Margin, DialogFrame.BandHeight + Margin, Margin, Margin).As(out var area),
            CloseButton().Pinned(Anchor.TopRight, -26, -26).As(out var close));
        return panel.Node.Add(new DialogFrame { Panel = panel, Band = band, Title = title, CloseButton = close, Body = area });
    }

    sealed class IconImage : Image
    {
        protected override void DrawWhole(Painter painter, Rect rect)
        {
            if (Picture is not null) base.DrawWhole(painter, rect);
        }
    }
}
