/*
 * Builds small scenes and checks what is drawn and what the pointer would hit, often at the same
 * point. Square makes coloured images that also block the pointer, PixelAt reads a colour from a
 * screenshot, and Hit.At names the node under a point. Both take view coordinates with y counted
 * upwards, and (540, 960) is the middle of the view. Where a point has both answers, drawing and
 * input have to agree.
 */
using SkiaSharp;

namespace Tidewick.Tests;

public class DrawingTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    static Image Square(Color color, float side) => new Image { Color = color, BlocksPointer = true }.On("Square").Sized(side, side);

    /// <summary>
    /// The screenshot is a tenth of the view's size and its rows run downwards. In a view 1920
    /// high, (980, 1820) becomes column 98, row 10.
    /// </summary>
    static SKColor PixelAt(float x, float y)
    {
        using var bitmap = SKBitmap.Decode(Renderer.Screenshot(0.1f));
        return bitmap.GetPixel((int)(x / 10), (int)((View.Height - y) / 10));
    }

    /// <summary>
    /// Each case gives the red square a single advantage; in the first two its z of 5 counts
    /// against it, so layer and order must outrank depth.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(0, 1, 5)]
    [InlineData(0, 0, -900)]
    public void The_world_is_ordered_by_layer_then_order_then_low_z(int layer, int order, float z)
    {
        // The colour beyond full red must clamp, and the mirrored, zero-depth scale below must not
        // make the square vanish.
        var front = Place(Square(Red * 3, 2).At(0, 0, z));
        (front.SortingLayer, front.SortingOrder, front.Node.LocalScale) = (layer, order, new(-1, 1, 0));
        Place(Square(Blue, 2));

        Assert.Equal(SKColors.Red, PixelAt(540, 960));
    }

    [Fact]
    public void The_interface_stays_put_when_the_camera_zooms()
    {
        var camera = Place(new Camera().On("Camera"));
        Place(Canvas.Screen("Canvas", 0).With(Square(Red, 200).Docked(Anchor.TopRight).As(out var corner)));

        camera.Size = 8;

        Assert.Equal(SKColors.Red, PixelAt(980, 1820));
        Assert.Same(corner.Node, Hit.At(new(980, 1820)));
        // A camera size of 8 is half the visible height, so the canvas top must follow the zoom to
        // 8 world units while its pixels stay put.
        Assert.Equal(8, corner.Node.WorldRect.Max.Y, 3);
    }

    [Fact]
    public void A_mask_cuts_drawing_and_input_alike()
    {
        Place(Canvas.Screen("Canvas", 0).With(new Mask().On("Mask").Sized(200, 200).With(Square(Red, 600).As(out var square))));

        Assert.Equal((SKColors.Red, square.Node), (PixelAt(540, 960), Hit.At(new(540, 960))));
        // The mask reaches 100 units from the middle and the square 300, so a point 200 away is
        // inside the square but cut off.
        Assert.Equal((SKColors.Black, null), (PixelAt(740, 960), Hit.At(new(740, 960))));
    }

    [Fact]
    public void A_spotlight_lets_the_pointer_through_its_hole_only_and_a_switched_off_canvas_everywhere()
    {
        Place(Canvas.Screen("Game", 0).With(Square(Red, 800).As(out var below), new Node().Sized(200, 200).As(out var hole)));
        var above = Place(Canvas.Screen("Guide", 0, 1).With(new Spotlight { Color = Blue, Hole = hole }.On("Shade").Stretched().As(out var shade)));

        Assert.Equal((SKColors.Red, below.Node), (PixelAt(540, 960), Hit.At(new(540, 960))));
        // Two hundred units from the middle is outside the hole but still over the red square, so
        // the shade must both cover it and catch the pointer.
        Assert.Equal((SKColors.Blue, shade.Node), (PixelAt(740, 960), Hit.At(new(740, 960))));

        above.TakesInput = false;
        Assert.Same(below.Node, Hit.At(new(740, 960)));
    }

    [Fact]
    public void A_screen_effect_samples_the_view_in_view_units()
    {
        const string Mirror = "uniform shader image; uniform float width; half4 main(float2 p) { return image.eval(float2(width - p.x, p.y)); }";
        Place(new Camera().On("Camera").With(new ScreenEffect { Source = Mirror }.As(out var effect)));
        Place(Canvas.Screen("Canvas", 0).With(Square(Red, 200).Docked(Anchor.TopRight)));
        // Mirroring moves the corner square from x 980 to 100 only if the shader counts in view
        // units; in the pixels of the reduced screenshot this width would sample the wrong place.
        effect.Set("width", View.Width);

        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(100, 1820), PixelAt(980, 1820)));
    }

    /// <summary>
    /// A window 960 high shows the 1920-high view at half size, 540 pixels wide. The bars are (2000
    /// - 540) / 2 = 730 each, so pixel (730, 0) is the view's top left corner.
    /// </summary>
    [Fact]
    public void A_wide_window_is_letterboxed() =>
        Assert.True(Vector2.Distance(new(0, View.Height), View.FromPixels(new(730, 0), 2000, 960)) < 0.01f);
}
