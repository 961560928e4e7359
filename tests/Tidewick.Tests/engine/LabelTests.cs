/*
 * Checks how labels lay out, read their tags and draw. Show puts a label with a red outline in the
 * middle of the view, and Inked draws the scene into a bitmap and measures the ink around that
 * middle, so that most drawing checks compare real pixels. Other tests ask the label itself for
 * its lines, plain text or spacing. The last test measures memory instead, over repeated frames
 * and drawings.
 */
using SkiaSharp;

namespace Tidewick.Tests;

public class LabelTests : InterfaceTest
{
    Label Show(string text, float width = 0, float height = 0, bool wrap = false) =>
        Screen.AddChild(new Label { Text = text, FontSize = 60, Wrap = wrap, Outline = new(1, 0, 0), OutlineWidth = 4 }.On("Text").Sized(width, height));

    /// <summary>The box around all that is drawn near the middle of the view, about that middle.</summary>
    static Rect Inked()
    {
        // Ink more than 250 pixels from the middle is not seen, so a text measured here must be
        // narrower than 500.
        const int Reach = 250;
        using var bitmap = new SKBitmap((int)View.Width, (int)View.Height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas, bitmap.Width, bitmap.Height);
        // The corners start the wrong way round, so the first inked pixel sets both. If none is
        // found they stay that way, which the assertion after the loops turns into a failure.
        var (min, max, pixels) = (new Vector2(Reach), new Vector2(-Reach), bitmap.Pixels);
        var (width, middleX, middleY) = (bitmap.Width, bitmap.Width / 2, bitmap.Height / 2);
        // Here y counts up from the middle while bitmap rows count down, so y = 0 reads the row
        // just above the middle. The far corner adds 1 to cover the whole pixel: a single one at
        // (0, 0) gives a box of 1 by 1.
        for (var y = -Reach; y < Reach; y++)
        {
            for (var x = -Reach; x < Reach; x++)
                if (pixels[(middleY - 1 - y) * width + middleX + x].Red >= 64)
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
        }
        Assert.True(min.X < max.X, "Nothing was drawn");
        return new(min, max - min);
    }

    [Theory]
    [InlineData("Claim", false, false)]
    [InlineData("Claim your reward", false, false)]
    [InlineData("Claim your well-earned reward at the harbour", false, true)]
    [InlineData("Claim your reward at the harbour", true, false)]
    [InlineData("Unpronounceablefishnamewithoutend", true, false)]
    [InlineData("在港口领取你的奖励，然后出海。", true, false)]
    [InlineData("항구에서 보상을 받고 바다로 나가세요", true, false)]
    [InlineData("A tale far too long for so small a box, told twice over and then once more for luck", true, true)]
    public void Text_never_spills_and_says_when_it_had_to_go_below_its_least_size(string text, bool wrap, bool overflows)
    {
        var label = Show(text, 320, 100, wrap);
        // The box is widened by 2 on each side to allow for soft edges. The ink has to stay inside
        // it even where the label reports an overflow, and the least width of 100 keeps a text
        // shrunk to almost nothing from passing.
        var (ink, box) = (Inked(), label.Node.Rect.Inset(-2));
        Assert.True(ink.Width > 100 && box.Contains(ink.Min) && box.Contains(ink.Max), $"{ink}");
        Assert.Equal(overflows, label.Overflows);
        Assert.False(label.HasMissingGlyph);
    }

    /// <summary>
    /// At size 60 three Chinese characters take 180 of the 195 and a fourth does not fit, so six
    /// make two lines. A full stop may not begin a line, so it draws the third character down with
    /// it and makes a third line. Korean breaks at its spaces, one word to a line here, and an
    /// empty line counts.
    /// </summary>
    [Theory]
    [InlineData("鱼鱼鱼鱼鱼鱼", 2)]
    [InlineData("鱼鱼鱼。鱼鱼", 3)]
    [InlineData("가가 가가 가가", 3)]
    [InlineData("a\n\nb", 3)]
    public void Lines_break_by_the_rules_of_their_script(string text, int lines) =>
        Assert.Equal(lines, Show(text, 195, wrap: true).LineCount);

    /// <summary>
    /// Known tags disappear even when they are unclosed or close nothing. An unknown tag, a size
    /// that is no number and a lone bracket stay as plain text, and CharacterCount follows the
    /// plain text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#ff0000>b</b>c", "abc")]
    [InlineData("a</color></size></b><size=150%>b", "ab")]
    [InlineData("1 < 2 <i> <size=x> <", "1 < 2 <i> <size=x> <")]
    public void Careless_tags_are_tolerated(string text, string plain)
    {
        var label = Show(text);
        Assert.Equal((plain, plain.Length), (label.PlainText, label.CharacterCount));
    }

    [Fact]
    public void An_unclosed_colour_or_size_lasts_to_the_end_of_the_text_across_lines()
    {
        var label = Screen.AddChild(new Label { Text = "ab\n<color=#0000ff><size=120>cd", FontSize = 60 }.On("Text"));
        using var bitmap = new SKBitmap((int)View.Width, (int)View.Height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas, bitmap.Width, bitmap.Height);
        var blue = bitmap.Pixels.Count(pixel => pixel is { Blue: > 200, Red: < 60, Green: < 60 });
        var white = bitmap.Pixels.Count(pixel => pixel is { Blue: > 200, Red: > 200, Green: > 200 });
        // The second line, twice the size, has four times the ink of the first.
        Assert.True(white > 0 && blue > 3 * white, $"{blue} blue and {white} white pixels");
        Assert.Equal("ab\ncd", label.PlainText);
        var plain = Show("ab\ncd").PreferredSize.Y;
        // A line at 60 and one at 120 are as high as three lines at 60, against two in the plain
        // label: 1.5 times the height.
        Assert.InRange(label.PreferredSize.Y, plain * 1.4f, plain * 1.6f);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported() => Assert.True(Show("a\U000E0FFF").HasMissingGlyph);

    [Theory]
    [InlineData("still")]
    [InlineData("fading")]
    [InlineData("growing")]
    [InlineData("posed")]
    [InlineData("mirrored in the world")]
    public void Capitals_are_centred_and_of_one_size_however_they_are_drawn(string how)
    {
        var label = Show("HIH");
        // Measured before the change, as the size that each way of drawing has to match.
        var still = Inked();
        switch (how)
        {
            case "fading": label.Alpha = 0.9f; break;
            case "growing": label.Scaled(1.001f); break;
            // A pose that moves nothing: the letters are placed one by one and must still land
            // where the plain text does.
            case "posed": label.PoseGlyph = (_, _) => new(Vector2.Zero); break;
            // Taken off the canvas, the label is scaled down to world units to keep its size on
            // screen. HIH reads the same from both sides, so mirroring must not change its ink.
            case "mirrored in the world": Place(label).Scaled(-1 / View.UnitsPerWorldUnit, 1 / View.UnitsPerWorldUnit); break;
        }
        Frame();
        var ink = Inked();
        Assert.True(ink.Centre.Length() < 1.5f && Vector2.Distance(ink.Size, still.Size) < 3, $"{ink} against {still}");
    }

    [Theory]
    [InlineData("lifted", "What's inside?", null)]
    [InlineData("leaning", "What's inside?", null)]
    [InlineData("rocking", "What's inside?", "runs")]
    [InlineData("rocking", "里面有什么？", "runs")]
    [InlineData("rocking", "뭐가 있을까요?", "runs")]
    public void The_spacing_check_passes_letters_that_keep_their_room_and_finds_those_turned_into_each_other(string how, string text, string? found)
    {
        // Rocked one way and the next the other, neighbours meet at their tops, which no move along the line mends.
        var label = Show(text, 1000, 200);
        // Angles are in degrees, so 330 is 30 the other way. Lifting moves the letters only up and
        // down, and leaning turns them all alike, so in both cases neighbours keep their distance.
        label.PoseGlyph = how switch
        {
            "lifted" => (index, across) => new(new(0, 30 * MathF.Sin(across * MathF.Tau))),
            "leaning" => (index, across) => new(Vector2.Zero, 12),
            _ => (index, across) => new(Vector2.Zero, index % 2 == 0 ? 30 : 330),
        };
        Frame();
        // Null when the posed letters keep their room, otherwise a message, of which the test
        // checks only the beginning.
        var fault = label.PosedSpacingFault;
        if (found is null) Assert.True(fault is null, fault);
        else Assert.StartsWith(found, fault);
    }

    [Fact]
    public void Fading_labels_that_show_the_same_text_each_keep_it_when_another_changes_or_goes()
    {
        const int Side = 300;
        static SKColor[] Ink(float x)
        {
            using var bitmap = new SKBitmap((int)View.Width, (int)View.Height);
            using (var canvas = new SKCanvas(bitmap)) Renderer.Draw(canvas, bitmap.Width, bitmap.Height);
            // Takes a square of 300 around x, row by row. The squares at -250 and 250 reach from
            // -400 to -100 and from 100 to 400, so neither label shows up in the other's.
            var (left, top) = ((int)(View.Width / 2 + x - Side / 2), (int)(View.Height / 2 - Side / 2));
            return [.. Enumerable.Range(0, Side * Side).Select(i => bitmap.GetPixel(left + i % Side, top + i / Side))];
        }

        // Drawn as pictures of themselves, the outline under a fill that lets it through otherwise.
        var (kept, other) = (Show("12").At(-250, 0), Show("12").At(250, 0));
        kept.Alpha = other.Alpha = 0.8f;
        Frame();
        var alone = Ink(-250);
        Assert.Contains(alone, pixel => pixel.Red > 100);
        Assert.Equal(alone, Ink(250));

        // Both labels have shown the same picture until now, so a change made in a shared one
        // would show in the kept label too.
        other.Text = "99";
        Frame();
        Assert.Equal(alone, Ink(-250));
        Assert.NotEqual(alone, Ink(250));

        // The labels show the same text once more before one goes, so the test would notice if its
        // end took along a picture that the other still draws.
        other.Text = "12";
        Frame();
        other.Node.Destroy();
        Frame();
        Assert.Equal(alone, Ink(-250));
    }

    [Fact]
    public void A_springing_label_shows_each_new_colour_of_its_fill_inside_its_outline()
    {
        static SKColor Middle()
        {
            using var bitmap = new SKBitmap((int)View.Width, (int)View.Height);
            using (var canvas = new SKCanvas(bitmap)) Renderer.Draw(canvas, bitmap.Width, bitmap.Height);
            return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
        }

        // The middle of the view falls on the stem of the I, which is all fill.
        var label = Show("HIH");
        // Draws the label once in its first colour, so that a picture kept from then would be
        // caught by the checks below.
        Middle();
        foreach (var (colour, step) in new[] { new Color(0, 0, 1), new Color(0, 1, 0), new Color(1, 1, 1) }.Select((c, i) => (c, i)))
        {
            label.Color = colour;
            // The scale grows to 1.05, 1.1 and 1.15, so each new colour comes together with a new
            // size.
            label.Scaled(1.05f + step * 0.05f);
            Frame();
            var middle = Middle();
            Assert.True(Math.Abs(middle.Red - colour.R * 255) < 8 && Math.Abs(middle.Green - colour.G * 255) < 8 && Math.Abs(middle.Blue - colour.B * 255) < 8,
                $"{middle} for {colour}");
        }
    }

    [Fact]
    public void Steady_and_pulsing_labels_allocate_nothing()
    {
        Show("<b>Steady</b> 鱼", 300, 80);
        var pulsing = Show("Pulsing");
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var canvas = surface.Canvas;
        long AllocatedInPulse()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                // The scale differs in each of the 30 frames, from 1 to 1.29, so the label never
                // rests at one size within a pulse.
                pulsing.Scaled(1 + i / 100f);
                // Goes to the run directly and not through the test's Frame, so only the run and
                // the drawing are measured and the manual clock stands still.
                Run.Frame(FrameSeconds);
                Renderer.Draw(canvas, 108, 192);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // A first pulse whose result is dropped, so that what is allocated only on first use is
        // not counted.
        AllocatedInPulse();
        // A frame's allocation shows in every pulse; the runtime's own one-off work (recompiling a hot method on a busy
        // machine) shows in one at most.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedInPulse()));
    }
}
