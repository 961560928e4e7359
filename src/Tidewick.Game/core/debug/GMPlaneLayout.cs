/*
 * Builds the panel's node tree in code and puts a GMPlane on it. Build sets sixteen cells in two
 * columns, fifteen buttons from Cell and the toggle row from SkipAdverts. Their names are what
 * GMPlane searches for, so a name changed here must change there too.
 */
namespace Tidewick.Game;

/// <summary>The developer's panel. No scene holds it.</summary>
public static class GMPlaneLayout
{
    const float CellWidth = 448, CellHeight = 136;

    /// <summary>
    /// Raising GMPlane.ChestButtons adds cells and bindings together, but a fifth chest also needs
    /// the text developer_chest4.
    /// </summary>
    public static GMPlane Build(Skill bonusFishingExperience, Things_Spawner? spawner)
    {
        var frame = Kit.Dialog(nameof(GMPlane), "developer_title", Tone.Gem, 980, 1428,
        [
            new GridLayout { CellSize = new(CellWidth, CellHeight), Spacing = new(Kit.Gap), Columns = 2 },
            Cell("DaimondBtn", "icons/gem", "developer_gems", Tone.Gem),
            Cell("CashBtn", "icons/coin", "developer_cash", Tone.Reward),
            Cell("GemChestBtn", "icons/gem_pile", "developer_gem_chest", Tone.Gem),
            Cell("CashChestBtn", "icons/crate", "developer_package", Tone.Reward),
            .. Enumerable.Range(0, GMPlane.ChestButtons).Select(i => Cell($"ChestBtn{i}", $"chests/chest{i}", $"developer_chest{i}", Tone.Confirm)),
            Cell("ItemBtn", "icons/card", "developer_cards", Tone.Confirm),
            Cell("LobsterBtn", "icons/lobster", "developer_lobster", Tone.Confirm),
            Cell("ThingSpawnerBtn", "icons/gift", "developer_pickups", Tone.Confirm),
            Cell("bonusFishingExperienceBtn", "icons/experience", "developer_experience", Tone.Confirm),
            Cell("OfflineBtn10", "icons/clock", "developer_away10", Tone.Navigate),
            Cell("OfflineBtn60", "icons/moon", "developer_away60", Tone.Navigate),
            Cell("TournamentBtn", "icons/trophy", "developer_tournament", Tone.Navigate),
            SkipAdverts(),
        ]);
        // Both names must be set before GMPlane is added below, because its OnCreate looks for
        // them and throws on a miss.
        frame.Body.Named("Bg");
        frame.CloseButton.Named("CloseBtn");
        return frame.Node.Add(new GMPlane { bonusFishingExperience = bonusFishingExperience, spawner = spawner });
    }

    /// <summary>
    /// A caption string turns into a TextKey at the call, so one that the text table lacks throws
    /// while the panel is built. The icon ends at 4 + 92 = 96, just short of the caption at 104.
    /// </summary>
    static KitButton Cell(string name, string art, TextKey caption, Tone tone) => Kit.Button(name, tone, CellWidth, CellHeight).Holding(
        Kit.Icon(art, 92).Docked(Anchor.Left, 4),
        Kit.Text("Caption", caption, TextStyle.Number).Stretched(104, 0, 4, 0));

    static Toggle SkipAdverts()
    {
        var row = Kit.Row("SkipAd", CellWidth, CellHeight,
            Kit.Card("Box", Tone.Plain, Kit.TouchSize, Kit.TouchSize, Kit.Icon("icons/check", 76).As(out var tick)).Docked(Anchor.Left, Kit.Gap),
            Kit.Text("Caption", "developer_skip_videos", TextStyle.Name).Stretched(124, 0, 16, 0));
        row.BlocksPointer = true;
        // The Toggle sits on the row's own node because GMPlane asks for it at Bg/SkipAd; its mark
        // is the icon inside the box.
        return row.Node.Add(new Toggle { Mark = tick.Node });
    }
}
