namespace Tidewick.Game;

/// <summary>
/// Keeps the spotlight's mask over whatever it points at, and a margin larger than that thing, so that the hole in the shade follows
/// it as the interface slides. The finger stays just off the hole, however large the hole is, and the speech box moves to the
/// other side of the hole and the finger, or of what else it must leave in view, when it would cover them. Its own scale is
/// left to the slice's tweens.
/// </summary>
public sealed class GuideSpot : Component
{
    /// <summary>How far the ring reaches beyond the hole (it stands 6 units out, and half its 22-unit ink lies outside that), and a little more.</summary>
    const float RingWidth = 20;

    /// <summary>View units: the finger's picture, how far it bobs away from the hole, and how far its middle stands off the hole's edge, so that its tip just meets the ring.</summary>
    const float FingerSize = 150, FingerBob = 36, FingerReach = 55;

    /// <summary>View units kept between the speech box and the hole or the finger, and the height the box bobs up by.</summary>
    const float BoxGap = 24, BoxBob = 20;

    Vector2? boxHome;

    /// <summary>Null or hidden: the mask stays where it is.</summary>
    public Node? Target { get; set; }

    /// <summary>View units added around the target on each side.</summary>
    public float Margin { get; init; } = 24;

    /// <summary>The pointing hand, a child of the mask, and the way it is turned: 0 stands below the hole pointing up, 180 above it pointing down.</summary>
    public Node? Finger { get; init; }
    public float FingerAngle { get; init; }

    /// <summary>The speech box's place, a sibling of the mask; where the layout put it is where it stands while it covers nothing.</summary>
    public Node? Box { get; init; }

    public Vector2 BoxSize { get; init; }

    /// <summary>What the lesson speaks of beside its target, which the box must leave in view too; null or hidden for nothing.</summary>
    public Func<Node?>? InView { get; init; }

    /// <summary>From the middle of the hole towards the finger.</summary>
    public static Vector2 FingerDirection(float angle)
    {
        var radians = angle * MathF.PI / 180;
        return new(MathF.Sin(radians), -MathF.Cos(radians));
    }

    protected override void OnLateFrame()
    {
        if (Target is not { ActiveInHierarchy: true } target || Node.Parent is not { } parent) return;
        var rect = target.WorldRect;
        if (!Matrix3x2.Invert(parent.WorldMatrix, out var toLocal)) return;
        var local = rect.Transformed(toLocal);
        var hole = Rect.Around(local.Centre, local.Size + new Vector2(2 * Margin));

        // Around a button at the screen's edge the hole gives up its margin on that side, so that the ring stays in view.
        var room = parent.Rect.Inset(RingWidth);
        var (min, max) = (Vector2.Max(hole.Min, room.Min), Vector2.Min(hole.Max, room.Max));
        if (max.X > min.X && max.Y > min.Y) hole = new(min, max - min);
        Node.LocalPosition = hole.Centre.WithZ(Node.LocalPosition.Z);
        Node.Size = hole.Size;

        var spot = hole;
        if (Finger is { ActiveSelf: true } finger)
        {
            var away = FingerDirection(FingerAngle);
            var off = MathF.Abs(away.X) * hole.Width / 2 + MathF.Abs(away.Y) * hole.Height / 2 + FingerReach;
            finger.LocalPosition = (away * off).WithZ(finger.LocalPosition.Z);
            var hand = Rect.Around(hole.Centre + away * (off + FingerBob / 2), new Vector2(FingerSize) + Vector2.Abs(away) * FingerBob);
            spot = Union(spot, hand);
        }
        if (Box is not { } box) return;
        List<Rect> clear = [spot];
        if (InView?.Invoke() is { ActiveInHierarchy: true } other) clear.Add(other.WorldRect.Transformed(toLocal));
        KeepClear(box, clear, parent.Rect);
    }

    // Where it was put, unless it would lie over something to keep clear; then just above or below one of them, nearest to where it
    // was put, covering none and staying on the screen. Where nothing is free, it keeps clear of the spot alone.
    void KeepClear(Node box, List<Rect> clear, Rect room)
    {
        var home = boxHome ??= box.LocalPosition.XY();
        var size = BoxSize;
        Rect At(float y) => new(new(home.X - size.X / 2, y - size.Y / 2), size + new Vector2(0, BoxBob));
        bool OnScreen(float at) => At(at).Min.Y >= room.Min.Y && At(at).Max.Y <= room.Max.Y;
        IEnumerable<float> Beside(Rect rect) => [rect.Max.Y + BoxGap + size.Y / 2, rect.Min.Y - BoxGap - BoxBob - size.Y / 2];

        var y = home.Y;
        if (clear.Exists(rect => At(y).Overlaps(rect)))
        {
            var free = clear.SelectMany(Beside).Where(at => OnScreen(at) && !clear.Exists(rect => At(at).Overlaps(rect))).ToList();
            if (free.Count == 0) free = [.. Beside(clear[0]).Where(OnScreen)];
            if (free.Count > 0) y = free.MinBy(at => MathF.Abs(at - home.Y));
        }
        if (box.LocalPosition.Y != y) box.LocalPosition = new(home.X, y, box.LocalPosition.Z);
    }

    static Rect Union(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        return new(min, max - min);
    }
}
