namespace Tidewick.Game;

/// <summary>
/// The look of a tutorial step: a shade with a round hole over what the step points at, a ring and a finger at the hole,
/// and a speech box with the guide's face, the hint and, where the step has one, a button that moves on.
/// </summary>
public sealed class GuideOverlay
{
    public const float BoxWidth = 900, BoxHeight = 300;

    /// <summary>A box that stays up over the sea for a while fits between the two side columns, clear of every icon and its caption.</summary>
    public const float BetweenColumns = View.Width - 2 * (Stage.ColumnEdge + 2 * Kit.Gap);
    const float FaceSize = 190, ButtonWidth = 300, ButtonHeight = 110;

    GuideOverlay(Node holder, Node box, Node mask, Spotlight shade, Label hint, KitButton? next, Node finger, bool overPopups) =>
        (Holder, InfoBox, Mask, Shade, Hint, Next, Finger, OverPopups) = (holder, box, mask, shade, hint, next, finger, overPopups);

    /// <summary>The slice's visual holder.</summary>
    public Node Holder { get; }

    public Node InfoBox { get; }

    /// <summary>The spotlight's hole; it follows <see cref="GuideSpot.Target"/>.</summary>
    public Node Mask { get; }

    public Spotlight Shade { get; }
    public Label Hint { get; }
    public KitButton? Next { get; }
    public Node Finger { get; }

    /// <summary>Whether the hint speaks of a popup and stands over it; any other steps aside while a popup is open.</summary>
    public bool OverPopups { get; }

    public GuideSpot Spot => Mask.Require<GuideSpot>();

    /// <summary>
    /// An overlay whose box stands at so many units above (or, negative, below) the middle of the screen, unless it would cover
    /// the target or the finger. A step whose overlay must never stand in the player's way passes <paramref name="blocks"/> false:
    /// then the shade lets every click through. One that speaks of a popup passes <paramref name="overPopups"/>, and one that
    /// speaks of something beside its target passes <paramref name="inView"/>, which the box leaves in view as well.
    /// </summary>
    public static GuideOverlay Build(string name, TextKey hint, float boxY, Node? target = null, TextKey? next = null, bool blocks = true,
        bool shaded = true, bool finger = true, float fingerAngle = 0, bool overPopups = false, Func<Node?>? inView = null,
        float boxWidth = BoxWidth)
    {
        var hand = Kit.Finger(fingerAngle);
        var place = new Node("BoxPlace").At(0, boxY);
        var mask = new Node("MaskCircle").Sized(240, 240).With(
            new GuideSpot { Target = target, Finger = hand, FingerAngle = fingerAngle, Box = place, BoxSize = new(boxWidth, BoxHeight), InView = inView },
            new GuideRing().On("Ring").Stretched(-6, -6, -6, -6),
            hand.At(FingerOffset(fingerAngle).X, FingerOffset(fingerAngle).Y));
        var shade = new Spotlight { Color = Palette.Shade, Hole = mask, Radius = 1000, BlocksPointer = blocks }.On("Shade").Stretched()
            .With(new GuideShadeYield());
        if (target is null) mask.SetActive(false);
        if (!shaded) shade.Node.SetActive(false);
        if (!finger) hand.SetActive(false);

        var label = Kit.Text("Hint", hint, TextStyle.Body).Aligned(Anchor.Left);
        var box = Kit.Card("InfoBox", Tone.Plain, boxWidth, BoxHeight,
            Face().Pinned(Anchor.Left, 30 + FaceSize / 2, 0),
            label.Stretched(FaceSize + 60, 26, 36, next is null ? 26 : ButtonHeight + 20));
        KitButton? button = null;
        if (next is { } caption)
        {
            button = Kit.Button("Next", caption, Tone.Confirm).Sized(ButtonWidth, ButtonHeight).Pinned(Anchor.BottomRight, -24 - ButtonWidth / 2, 16 + ButtonHeight / 2);
            box.Node.AddChild(button.Node);
        }

        var holder = Kit.Group(name, shade, mask, place.With(box)).Stretched();
        return new(holder, box.Node, mask, shade, label, button, hand, overPopups);
    }

    /// <summary>Nothing of the hint takes the pointer but its own button.</summary>
    public GuideOverlay LettingClicksThrough()
    {
        var button = Next?.Node.GetAllInChildren<Graphic>(includeInactive: true) ?? [];
        foreach (var graphic in InfoBox.GetAllInChildren<Graphic>(includeInactive: true).Except(button)) graphic.BlocksPointer = false;
        return this;
    }

    // The guide himself, from the conversations, seen to the shoulders through a porthole.
    static Plate Face()
    {
        const float Inner = FaceSize - 2 * Plate.InkWidth, PictureHeight = Inner * 1.75f;
        var guide = Kit.Icon("characters/guide").Sized(PictureHeight * 560 / 720, PictureHeight).At(0, -PictureHeight * 0.16f);
        var porthole = new Node("Porthole").Sized(Inner, Inner).With(new Mask { Radius = Inner / 2 }, guide);
        return Kit.Disc("Face", Tone.Navigate, FaceSize, porthole);
    }

    // The finger sits just off the hole, on the side it points from, until the spot sizes the hole to its target.
    static Vector2 FingerOffset(float angle) => GuideSpot.FingerDirection(angle) * 150;
}
