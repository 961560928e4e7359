namespace Tidewick.Game;

/// <summary>Places the upgrade popup: a frame that shows one boat's skills and the next boat at once, with three tabs under it.</summary>
public static class UpgradeDialogLayout
{
    const int RowsInView = 4;
    const float Width = 980, TabWidth = 276, TabHeight = 170, TabPitch = 292, TabRestY = 500, VideoRowHeight = 150;

    /// <summary>High enough for the tabs to clear the bottom bar.</summary>
    const int OpenY = 76;

    const float Height = DialogFrame.BandHeight + 2 * Kit.Margin
        + RowsInView * (SkillRowsLayout.TierRowHeight + Kit.Gap) + SkillRowsLayout.UnlockRowHeight;

    public static void Place(Stage stage)
    {
        var title = Kit.Label("Title", TextStyle.Title);
        UpgradePage[] pages =
        [
            Page("Boat", "upgrade_tab_boat", Tone.Navigate, title, () => Boats.NameOf(SkillManager.Instance.TierSkill.CurrentLevel)).With(
                BoatVideo(),
                Kit.List("Skills").Stretched(0, VideoRowHeight + Kit.Gap, 0, 0)
                    .With(new SkillUpgradeList { SkillRow = SkillRowsLayout.TierRow(), UnlockRow = SkillRowsLayout.UnlockRow() })),
            Page("Crew", "upgrade_tab_crew", Tone.Confirm, title).Inactive(),
            Page("Items", "upgrade_tab_items", Tone.Gem, title).Inactive(),
        ];
        var frame = Kit.Dialog("Frame", title, Tone.Navigate, Width, Height, pages);
        var tabs = Tabs(pages, frame);
        var popup = stage.Popup(frame, new UpgradeDialogHolder { Tabs = tabs, YPositionAdjuster = OpenY });
        popup.With(tabs, TabStrip(pages, tabs).As(out var strip));
        strip.SetAsFirstSibling();
    }

    /// <summary>A video for a rush of income, above the boat's skills.</summary>
    static Node BoatVideo()
    {
        var row = Kit.Row("BoatVideo", 916, VideoRowHeight,
            Kit.Text("Caption", "boat_video_caption", TextStyle.Note).Aligned(Anchor.Left).Sized(300, 110).Docked(Anchor.Left, 28),
            // Room for the longest sum, six figures and a unit of two Chinese characters.
            Kit.Price("icons/coin", TextStyle.Heading).Sized(280, 80).Docked(Anchor.Left, 330).As(out var cash),
            Kit.Button("Watch", Tone.Reward, 290, 124).Docked(Anchor.Right, -14).As(out var watch)
                .Holding(Kit.Text("Caption", "boat_video_watch", TextStyle.Button).Stretched(80, 0, 0, 0)),
            Kit.Group("FeedbackStart").Docked(Anchor.Left, 420).As(out var start)).Docked(Anchor.Top);
        return row.Node.With(new BOAT_s_ADController
        {
            adButtonObject = AdvertButtonLayout.Dress(watch),
            earningText = cash.Amount,
            upgradeInfoFeedbackLabel = Template.Of(() => Kit.Label("Feedback", TextStyle.Number).Sized(640, 64)),
            upgradeInfoFeedbackLabelPositioner = start,
        });
    }

    internal static Tab_SwapBehaviour Tabs(UpgradePage[] pages, DialogFrame frame, bool isFishBook = false) => new()
    {
        tabs = [.. pages.Select(page => page.Tab.Node)],
        views = [.. pages.Select(page => page.Node)],
        colors = [.. pages.Select(page => Palette.Of(page.Tone))],
        image = frame.Band,
        isFishBook = isFishBook,
        tabBaseline = isFishBook ? 0 : TabRestY,
    };

    internal static UpgradePage Page(string name, TextKey caption, Tone tone, Label titleLabel, Func<TextKey>? title = null) => new UpgradePage
    {
        Tab = Kit.Button($"{name}Tab", Tone.Disabled, TabWidth, TabHeight)
            .Holding(Kit.Text("Caption", caption, TextStyle.Button).Across(0, 76)),
        Tone = tone,
        TitleLabel = titleLabel,
        Title = title ?? (() => caption),
    }.On($"{name}Page").Stretched();

    // A selected tab moves up its strip. These hang from under the frame, so the strip is upside down and each tab turned back.
    internal static Node TabStrip(UpgradePage[] pages, Tab_SwapBehaviour tabs)
    {
        const float Overhang = 34;
        var strip = Kit.Group("Tabs").Pinned(Anchor.Bottom, 0, tabs.tabBaseline - Overhang).Scaled(1, -1);
        foreach (var (index, page) in pages.Index())
        {
            strip.With(page.Tab.At((index - 1) * TabPitch, tabs.tabBaseline).Scaled(1, -1));
            page.Tab.OnClick += () => tabs.SetTab(index);
        }
        return strip;
    }
}
