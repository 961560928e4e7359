using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>
/// Where the letters of a posed label go. A letter turned about the middle of its baseline leans into its neighbour or
/// away from it, so along a bent line the letters crowded in the hollows and gaped on the crests: words ran together,
/// Chinese characters overlapped and Korean syllables fell apart as if a space stood between them. So each letter is moved
/// along its line until the room it leaves its neighbour, taken over the height the two share, is what it is unposed, and
/// the line is kept on its alignment point.
/// </summary>
static class PosedLetters
{
    /// <summary>The room between two neighbours, in label units, across the height they share.</summary>
    public readonly record struct Gap(float Narrowest, float Mean, float Widest);

    /// <summary>The corners of a letter's ink, in the block's y-down space.</summary>
    public readonly struct Ink(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        public readonly Vector2 A = a, B = b, C = c, D = d;

        /// <summary>
        /// The band of heights where a level line crosses both sides of the box. Above and below it lie only the corners
        /// of a turned box, which no round letter fills.
        /// </summary>
        public (float Top, float Bottom) Band
        {
            get
            {
                Span<float> heights = [A.Y, B.Y, C.Y, D.Y];
                heights.Sort();
                return (heights[1], heights[2]);
            }
        }

        public float Left => MathF.Min(MathF.Min(A.X, B.X), MathF.Min(C.X, D.X));
        public float Right => MathF.Max(MathF.Max(A.X, B.X), MathF.Max(C.X, D.X));

        /// <summary>Where a level line at y leaves the outline, on the left or on the right; null where it misses.</summary>
        public float? Edge(float y, bool right)
        {
            float? found = null;
            Span<Vector2> corners = [A, B, C, D];
            for (var i = 0; i < 4; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % 4]);
                if (y < MathF.Min(from.Y, to.Y) || y > MathF.Max(from.Y, to.Y)) continue;
                var x = from.Y == to.Y ? (right ? MathF.Max(from.X, to.X) : MathF.Min(from.X, to.X)) : float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
                found = found is { } other ? (right ? MathF.Max(other, x) : MathF.Min(other, x)) : x;
            }
            return found;
        }
    }

    const int Samples = 9;

    /// <summary>
    /// How far along its line each letter moves, in label units, with the pose's turn and lift but not its scale: a
    /// letter popping in grows where it stands and does not push the rest of the line about.
    /// </summary>
    public static void Shift(TextBlock block, GlyphPoser poser, Span<float> shifts)
    {
        var letters = block.Letters;
        var bounds = block.Bounds;
        shifts.Clear();
        var (lineStart, previous) = (0, -1);
        for (var i = 0; i <= letters.Length; i++)
        {
            var newLine = i == letters.Length || i > 0 && letters[i].At.Y != letters[i - 1].At.Y;
            if (newLine && i > 0)
            {
                // The line grew or shrank at its far end; the alignment point stays put.
                var grown = previous >= lineStart ? shifts[previous] : 0;
                for (var k = lineStart; k < i; k++) shifts[k] -= grown * block.AlignX;
                (lineStart, previous) = (i, -1);
            }
            if (i == letters.Length) break;
            ref readonly var letter = ref letters[i];
            if (letter.IsBlank || !HasInk(letter))
            {
                shifts[i] = previous >= 0 ? shifts[previous] : 0;
                continue;
            }
            if (previous >= 0)
            {
                var wanted = Between(Upright(letters[previous]), Upright(letter)).Mean;
                var posed = Between(Posed(letters[previous], previous, poser, bounds), Posed(letter, i, poser, bounds)).Mean;
                shifts[i] = shifts[previous] + wanted - posed;
            }
            previous = i;
        }
    }

    public static bool HasInk(in Letter letter) => letter.Glyph.Face.InkOf(letter.Glyph.Id) is { Width: > 0, Height: > 0 };

    /// <summary>The ink of a letter as it is set, unposed.</summary>
    public static Ink Upright(in Letter letter) => Placed(letter, SKMatrix.CreateTranslation(letter.At.X + letter.Width / 2, letter.At.Y));

    /// <summary>The ink of a letter as the pose turns and lifts it, before any shift.</summary>
    public static Ink Posed(in Letter letter, int index, GlyphPoser poser, Rect bounds) => Placed(letter, Placement(letter, index, poser, bounds, 0).Placement);

    /// <summary>
    /// Where a posed letter is drawn, in the block's y-down space: the middle of its baseline moved by the pose's lift and
    /// the shift along its line and turned by the pose's angle, with the pose's scale apart. The painter draws through it.
    /// </summary>
    public static (SKMatrix Placement, float Scale) Placement(in Letter letter, int index, GlyphPoser poser, Rect bounds, float shift)
    {
        var middle = letter.At.X + letter.Width / 2;
        var pose = poser(index, MathEx.InverseLerp(bounds.Min.X, bounds.Max.X, middle));
        // Anticlockwise as the eye sees it is clockwise in the block's y-down space.
        var turned = SKMatrix.CreateRotationDegrees(-pose.Angle);
        return (SKMatrix.CreateTranslation(middle + shift + pose.Offset.X, letter.At.Y - pose.Offset.Y).PreConcat(turned), pose.Scale);
    }

    /// <summary>The ink of a letter drawn through a placement, which takes the middle of its baseline as its origin.</summary>
    public static Ink Placed(in Letter letter, SKMatrix placement)
    {
        var ink = letter.Glyph.Face.InkOf(letter.Glyph.Id);
        var half = letter.Width / 2;
        var (left, right) = (ink.Min.X * letter.Size - half, ink.Max.X * letter.Size - half);
        var (top, bottom) = (ink.Min.Y * letter.Size, ink.Max.Y * letter.Size);
        Vector2 At(float x, float y) => placement.MapPoint(x, y) is var point ? new(point.X, point.Y) : default;
        return new(At(left, top), At(right, top), At(right, bottom), At(left, bottom));
    }

    /// <summary>The room from the right of one letter's ink to the left of the next's, over the height both cover.</summary>
    public static Gap Between(in Ink before, in Ink after)
    {
        var (top, bottom) = (MathF.Max(before.Band.Top, after.Band.Top), MathF.Min(before.Band.Bottom, after.Band.Bottom));
        if (bottom - top < 1e-3f)
        {
            var apart = after.Left - before.Right;
            return new(apart, apart, apart);
        }
        var (narrowest, widest, sum, count) = (float.PositiveInfinity, float.NegativeInfinity, 0f, 0);
        for (var s = 0; s < Samples; s++)
        {
            var y = float.Lerp(top, bottom, s / (Samples - 1f));
            if (before.Edge(y, right: true) is not { } from || after.Edge(y, right: false) is not { } to) continue;
            var gap = to - from;
            (narrowest, widest, sum, count) = (MathF.Min(narrowest, gap), MathF.Max(widest, gap), sum + gap, count + 1);
        }
        if (count == 0)
        {
            var apart = after.Left - before.Right;
            return new(apart, apart, apart);
        }
        return new(narrowest, sum / count, widest);
    }

    /// <summary>
    /// What a reader would stumble on in the posed letters, each drawn through its placement: two that run into each
    /// other, a word space that closes, or a gap inside a word that reads as a space. Null when every letter keeps its
    /// room. In ems of the letters.
    /// </summary>
    public static string? Fault(TextBlock block, ReadOnlySpan<SKMatrix> placements)
    {
        const float Overlap = 0.04f, Opening = 0.12f, SpaceKept = 0.6f;
        var letters = block.Letters;
        var previous = -1;
        var spaced = false;
        for (var i = 0; i < letters.Length; i++)
        {
            ref readonly var letter = ref letters[i];
            if (previous >= 0 && letter.At.Y != letters[previous].At.Y) (previous, spaced) = (-1, false);
            if (letter.IsBlank || !HasInk(letter))
            {
                spaced |= letter.IsBlank;
                continue;
            }
            if (previous >= 0)
            {
                ref readonly var before = ref letters[previous];
                var upright = Between(Upright(before), Upright(letter));
                var posed = Between(Placed(before, placements[previous]), Placed(letter, placements[i]));
                var em = MathF.Max(before.Size, letter.Size);
                var pair = $"\"{char.ConvertFromUtf32(before.CodePoint)}\" and \"{char.ConvertFromUtf32(letter.CodePoint)}\"";
                if (spaced && posed.Narrowest < SpaceKept * upright.Narrowest) return $"closes the space between {pair}";
                if (!spaced && posed.Narrowest < MathF.Min(0, upright.Narrowest) - Overlap * em) return $"runs {pair} into each other";
                if (!spaced && posed.Widest > upright.Widest + Opening * em) return $"opens a gap like a space between {pair}";
            }
            (previous, spaced) = (i, false);
        }
        return null;
    }
}
