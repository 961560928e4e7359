/*
 * Draws a frame in two passes over the node tree. Collect queues graphics outside canvases along
 * with canvases that sort themselves; once the queue is sorted, Render draws each such graphic
 * alone and each canvas as a whole branch through DrawBranch, applying group alpha and masks on
 * the way down. The static entry points reach the instance through Run.Slot and wrap the rendering
 * in the physics world's BeginDrawing and EndDrawing. Prepare takes the same path over a canvas
 * that draws nothing, then renders the painter's wanted pictures on other threads.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewick.Engine;

/// <summary>Draws the current run's scene onto a Skia canvas, be it the window's or a bitmap's.</summary>
public sealed class Renderer
{
    static readonly SKColor Letterbox = new(0x0e, 0x20, 0x33);

    readonly Painter painter = new();
    readonly List<DrawKey> queue = [];
    /// <summary>
    /// How many enabled masks are open around the node being drawn; above zero, IsScrolledAway may
    /// skip branches.
    /// </summary>
    int maskDepth;

    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight) => Draw(canvas, pixelWidth, pixelHeight, onlyPrepares: false);

    /// <summary>
    /// Goes through the drawing of the scene at that size without drawing anything, and then renders the pictures that it
    /// would draw, side by side on the spare cores, where another run on another thread will find them ready.
    /// </summary>
    /// <returns>Ends when they are all rendered.</returns>
    public static Task Prepare(int pixelWidth, int pixelHeight)
    {
        using (var canvas = new SKNoDrawCanvas(pixelWidth, pixelHeight)) Draw(canvas, pixelWidth, pixelHeight, onlyPrepares: true);
        var wanted = Run.Slot<Renderer>().painter.Wanted;
        // Copied before the clear, because the task may still be reading after the painter's list
        // is emptied.
        var wishes = wanted.ToArray();
        wanted.Clear();
        return Task.Run(() => Parallel.ForEach(wishes, static wish => wish.Picture.Prepare(wish.PixelsPerUnit)));
    }

    static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight, bool onlyPrepares)
    {
        var physics = Run.Slot<PhysicsWorld>();
        physics.BeginDrawing();
        try
        {
            Run.Slot<Renderer>().Render(canvas, pixelWidth, pixelHeight, onlyPrepares);
        }
        finally
        {
            physics.EndDrawing();
        }
    }

    /// <summary>The view as a PNG, at so many pixels to a view unit.</summary>
    public static byte[] Screenshot(float scale = 0.5f)
    {
        // At the default scale, 1080 by 1920 view units give 540 by 960 pixels.
        var info = new SKImageInfo((int)(View.Width * scale), (int)(View.Height * scale));
        using var surface = SKSurface.Create(info);
        Draw(surface.Canvas, info.Width, info.Height);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    void Render(SKCanvas canvas, int pixelWidth, int pixelHeight, bool onlyPrepares)
    {
        var camera = Run.Find<Camera>();
        var viewToPixels = View.ToPixels(pixelWidth, pixelHeight);
        Canvas.FitAll();
        queue.Clear();
        Collect(Scene.Root, inCanvas: false);
        CollectionsMarshal.AsSpan(queue).Sort();

        canvas.Clear(Letterbox);
        var depth = canvas.Save();
        // On 1080 by 2400 pixels the scale is 1 and the view covers rows 240 to 2160, so the
        // letterbox colour stays in a band of 240 above and below.
        canvas.ClipRect(Painter.Skia(new Rect(Vector2.Zero, View.Size).Transformed(viewToPixels)));
        canvas.Clear((camera?.Background ?? Color.Black).WithAlpha(1).ToSkia());
        painter.Begin(canvas, Camera.WorldToViewMatrix * viewToPixels, onlyPrepares);
        foreach (var key in queue)
        {
            // The walk multiplies in groups only from the canvas's node down, so the alpha from
            // above has to be passed in.
            if (key.Item is Graphic graphic) Draw(graphic, 1);
            else DrawBranch(key.Item.Node, CanvasGroup.AlphaAbove(key.Item.Node), isTop: true);
        }
        if (camera?.Node.Get<ScreenEffect>() is { IsActiveAndEnabled: true } effect) effect.Apply(canvas, viewToPixels);
        canvas.RestoreToCount(depth);
    }

    void Collect(Node node, bool inCanvas)
    {
        if (node.Get<Canvas>() is { } canvas)
        {
            // Leaves out the whole branch, nested canvases included.
            if (!canvas.Enabled) return;
            if (canvas.SortsItself) queue.Add(canvas.Key);
            inCanvas = true;
        }
        if (!inCanvas)
        {
            // Sort is not stable, so the queue's count gives each key a last value that rises in
            // tree order.
            foreach (var component in node.ComponentList)
                if (component is Graphic { Enabled: true } graphic)
                    queue.Add(new(graphic, graphic.SortingLayer, graphic.SortingOrder, node.Position.Z, queue.Count));
        }
        foreach (var child in node.ChildList)
            if (child.ActiveSelf) Collect(child, inCanvas);
    }

    void DrawBranch(Node node, float alpha, bool isTop = false)
    {
        if (!isTop && !Canvas.IsPartOfParent(node)) return;
        // Nested groups multiply: 0.5 inside 0.5 draws at 0.25.
        if (node.Get<CanvasGroup>() is { Enabled: true } group) alpha *= MathEx.Clamp01(group.Alpha);
        if (alpha <= 0 || IsScrolledAway(node)) return;

        foreach (var component in node.ComponentList)
            if (component is Graphic { Enabled: true } graphic) Draw(graphic, alpha);

        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is not null)
        {
            // Returns before the count goes up, so Begin and End, and the depth, stay paired.
            if (!painter.UseSpace(node.WorldMatrix)) return;
            mask.Begin(painter);
            maskDepth++;
        }
        foreach (var child in node.ChildList)
            if (child.ActiveSelf) DrawBranch(child, alpha);
        if (mask is null) return;
        maskDepth--;
        // Drawing the children has moved the painter to their spaces, so the mask's own is set
        // again before it ends.
        painter.UseSpace(node.WorldMatrix);
        mask.End(painter);
    }

    // Long lists lie mostly outside their mask. A row may reach beyond its rectangle, hence the wide margin.
    bool IsScrolledAway(Node node)
    {
        const float Margin = 200;
        // An open mask means the node has a parent. QuickReject tests in the canvas's current
        // space, so UseSpace must come first.
        return maskDepth > 0 && node.Parent!.Get<Mask>() is null && node.Size is { X: > 0, Y: > 0 }
            && painter.UseSpace(node.WorldMatrix) && painter.Canvas.QuickReject(Painter.Skia(node.Rect.Inset(-Margin)));
    }

    void Draw(Graphic graphic, float alpha)
    {
        if (!painter.UseSpace(graphic.Node.WorldMatrix)) return;
        painter.Alpha = alpha;
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception error)
        {
            // Drawing passes over disabled graphics, so one that throws is logged once rather than
            // every frame, and the rest still draw.
            graphic.Enabled = false;
            Log.Exception(error, graphic);
        }
    }
}
