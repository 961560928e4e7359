namespace Tidewick.Game;

/// <summary>An amount with its currency's icon before it, the two centred together whatever the amount's length.</summary>
public sealed class PriceTag : Component
{
    const float Gap = 8;

    string? placedFor;
    bool placedWithIcon;

    public required Label Amount { get; init; }

    /// <summary>The amount's first child. Deactivate it for a price in real money, or for a word such as "Max".</summary>
    public required Image Icon { get; init; }

    public string Text { get => Amount.Text; set => Amount.Text = value; }

    protected override void OnLateFrame()
    {
        if (ReferenceEquals(placedFor, Amount.Text) && placedWithIcon == Icon.Node.ActiveSelf) return;
        (placedFor, placedWithIcon) = (Amount.Text, Icon.Node.ActiveSelf);
        Amount.Stretched(placedWithIcon ? Icon.Node.Size.X + Gap : 0, 0, 0, 0);
        var textWidth = MathF.Min(Amount.PreferredSize.X, Amount.Node.Size.X);
        Icon.At(-(textWidth + Icon.Node.Size.X) / 2 - Gap, 0);
    }
}
