namespace Tidewick.Game;

/// <summary>Scales a backdrop to the width of the view.</summary>
public sealed class ScreeImage : Component
{
    const float DrawnWidth = 1080;

    protected override void OnCreate() => Node.Scaled(View.Width / DrawnWidth);
}
