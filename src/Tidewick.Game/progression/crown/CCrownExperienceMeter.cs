namespace Tidewick.Game;

/// <summary>A bar that always shows a fifth of the way to level 5, for pictures of the crown that stand still.</summary>
public sealed class CCrownExperienceMeter : Component
{
    public required Node fill { get; init; }
    public required Label label { get; init; }

    public float FullWidth { get; private set; }

    protected override void OnFirstFrame()
    {
        FullWidth = fill.SizeDelta.X;
        label.Text = $"{1}{5}";
        fill.SizeDelta = fill.SizeDelta with { X = FullWidth * 0.2f };
    }
}
