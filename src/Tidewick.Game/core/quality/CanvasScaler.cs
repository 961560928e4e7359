namespace Tidewick.Game;

/// <summary>Scales a layout of fixed size to the width of its parent, to its height, or to something between.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>0 matches the width and 1 the height.</summary>
    public float matchWidthOrHeight { get; set; } = 1;

    protected override void OnLateFrame()
    {
        var fit = Node.Parent!.Size / Node.Size;
        var scale = MathF.Pow(fit.X, 1 - matchWidthOrHeight) * MathF.Pow(fit.Y, matchWidthOrHeight);
        if (scale != Node.LocalScale.X) this.Scaled(scale);
    }
}
