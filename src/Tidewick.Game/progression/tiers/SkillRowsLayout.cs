/*
 * Builds the node trees of three kinds of row. The tier and crew rows share one builder and differ
 * in name, height and currency icon; the unlock row is one large button with its own tree. Each
 * builder makes the nodes first, catching in locals those that change later, then hands them to
 * the row's component and hangs the tree beneath it, inactive.
 */
namespace Tidewick.Game;

/// <summary>The row templates of the upgrade popup. Their lists give them their width.</summary>
public static class SkillRowsLayout
{
    public const float TierRowHeight = 210, UnlockRowHeight = 240;

    const float Width = 916, CrewRowHeight = 264, TileSize = 154, ButtonWidth = 288, CoinSize = 42, Inset = 16;
    /// <summary>
    /// The tile with an inset on both sides puts the text at 154 + 32 = 186, and 916 - 186 - 288 -
    /// 16 - 6 leaves it 420. It ends at 606, 6 short of the button at 612.
    /// </summary>
    const float TextLeft = TileSize + 2 * Inset, TextWidth = Width - TextLeft - ButtonWidth - Inset - 6;

    /// <summary>The most effects that a row can list.</summary>
    public const int Lines = 3;

    /// <summary>
    /// The name must stay free of "crew", or the row would take itself for a crew member's.
    /// </summary>
    public static Template<UISkillTier_Item> TierRow() => Template.Of(() => SkillRow("SkillRow", TierRowHeight, "icons/coin"));

    /// <summary>A row knows that it is the crew's by the "crew" in its name.</summary>
    public static Template<UISkillTier_Item> CrewRow() => Template.Of(() => SkillRow("crewRow", CrewRowHeight, "icons/gem"));

    public static Template<UIUnlockSkilllTierButton> UnlockRow() => Template.Of(() =>
    {
        // The left strip kept for the boat, which is centred in it at 110; the texts get the
        // remaining 696, enough for their 660.
        const float BoatRoom = 220;
        var button = Kit.Button("Buy", Tone.Reward, Width, UnlockRowHeight).Stretched().Holding(
            new Mask { Radius = 30 }.On("Light").Stretched(-8, -4, -8, -4).With(
                Kit.Picture("kit/shine").Named("Shine").As(out var shine)),
            Kit.Icon(picture: null, 206).Named("Boat").Pinned(Anchor.Left, BoatRoom / 2).Turned(-35).As(out var boat),
            Kit.Column("Texts", spacing: 0, Anchor.Centre).Stretched(BoatRoom, 0, 0, 0).With(
                Kit.Label("Title", TextStyle.Button).Sized(660, 72).As(out var title),
                Kit.Label("Description", TextStyle.Value).Sized(660, 48).As(out var description),
                Kit.Price("icons/coin", TextStyle.Button).Sized(660, 76).As(out var cost)));

        return new UIUnlockSkilllTierButton
        {
            Boat = boat,
            Title = title,
            Description = description,
            Cost = cost,
            UpgradeButton = button,
            ShineEffect = shine.Node,
        }.On("NextBoat").Sized(Width, UnlockRowHeight).Inactive().With(button);
    });

    /// <summary>
    /// In the progress line the meter ends at 258 and the level starts at 350; the caption, centred
    /// 46 to the left of that, fills 266 to 342.
    /// </summary>
    static UISkillTier_Item SkillRow(string name, float height, string currency)
    {
        // Made into a list at once, because the labels are used twice: in the tree and in the
        // component. A lazy query would create a second set, and the component would write to
        // labels that are not on screen.
        List<Label> lines = [.. Enumerable.Range(0, Lines).Select(_ => Kit.Label("Value", TextStyle.Value).Aligned(Anchor.Left).Stretched())];
        var background = Kit.Row("Background", Width, height).Stretched().With(
            Kit.Tile(Kit.Icon(picture: null).As(out var icon), Tone.Disabled, TileSize).Pinned(Anchor.Left, Inset + TileSize / 2).As(out var tile)
                .With(Kit.Icon("icons/question").As(out var placeholder)),
            Kit.Column("Texts", spacing: 0, Anchor.Centre).Sized(TextWidth, height).Docked(Anchor.Left, TextLeft)
                .With(Kit.Label("Title", TextStyle.Name).Aligned(Anchor.Left).Sized(TextWidth, 58).As(out var title))
                .With(lines.Select(line => Kit.Group("Line", line).Sized(TextWidth, 44)))
                .With(Kit.Group("Progress",
                    Kit.Meter("Meter", 258).Docked(Anchor.Left).As(out var meter),
                    Kit.Label("Level", TextStyle.Value).Aligned(Anchor.Left).Sized(70, 48).Docked(Anchor.Right).As(out var level).With(
                        Kit.Text("Caption", "upgrade_level", TextStyle.Value).Aligned(Anchor.Right).Sized(76, 48).Pinned(Anchor.Left, -46)))
                    .Sized(TextWidth, 54)),
            Kit.PriceButton("Buy", currency, out var cost).Sized(ButtonWidth, 130).Docked(Anchor.Right, -Inset).As(out var button)
                .Holding(Kit.Icon("icons/lock", 80).Inactive().As(out var padlock)));

        // Room for the longest price: nine figures and signs, and a unit of two Chinese characters.
        cost.Stretched(-4, 0, -4, 0).Icon.Sized(CoinSize, CoinSize);

        return new UISkillTier_Item
        {
            Background = background,
            Icon = icon,
            IconBackground = tile,
            Placeholders = [placeholder],
            Title = title,
            ValueAndAttribute = lines,
            SkillLevel = level,
            ProgressMeter = UIMeter.Of(meter),
            Cost = cost,
            UpgradeButton = button,
            LockImage = padlock,
            Holder = tile.Node,
        }.On(name).Sized(Width, height).Inactive().With(background);
    }
}
