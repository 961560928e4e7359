namespace Tidewick.Game;

/// <summary>
/// The weekly task list as the treasure hunt's dialog shows it: a scrolling list of rows, each with what it asks, its level, a bar
/// and count of its progress, its reward and a button to claim it. The dialog sets the list up on its first frame.
/// </summary>
public static class ChallengeTasksLayout
{
    const float RowWidth = 860, RowHeight = 190;

    public static ScrollView Panel(out ChallengesQuestManager list, TreasureHuntPage? hunt = null)
    {
        var panel = Kit.List("Tasks");
        list = panel.Node.Add(new ChallengesQuestManager { questObj = Template.Of<ChallengesQuestItemBase>(Row), targetParent = panel.Content, hunt = hunt });
        return panel;
    }

    /// <summary>The parts of a row that its component fills.</summary>
    public readonly record struct RowParts(Label Description, Label Level, Slider Bar, Label Count, Image Background, Image Icon, Label Amount);

    static ChallengQuestItem Row() => Row(parts => new ChallengQuestItem(parts));

    /// <summary>A row of any task list, with the component that the list's own kind of row is.</summary>
    public static T Row<T>(Func<RowParts, T> make) where T : ChallengesQuestItemBase
    {
        var bar = Kit.Slider("Progress", 440);
        bar.Interactable = false;
        bar.Handle!.SetActive(false);
        var row = Kit.Row("Task", RowWidth, RowHeight,
            Kit.Label("Description", TextStyle.Name).Aligned(Anchor.Left).Sized(340, 60).Pinned(Anchor.TopLeft, 360, -44).As(out var description),
            Kit.Label("Level", TextStyle.Tag).Aligned(Anchor.Right).Sized(110, 50).Pinned(Anchor.TopRight, -245, -44).As(out var level),
            bar.Pinned(Anchor.Left, 410, -10),
            Kit.Label("Count", TextStyle.Tag).Sized(440, 50).Pinned(Anchor.BottomLeft, 410, 30).As(out var count),
            Kit.Disc("Reward", Tone.Reward, 140).Pinned(Anchor.Left, 90, 0).As(out var background).With(
                Kit.Icon((Picture?)null, 100).As(out var icon),
                Kit.Label("Amount", TextStyle.Tag).Sized(140, 44).Pinned(Anchor.Bottom, 0, -6).As(out var amount)),
            Kit.Button("Claim", Tone.Confirm, 150, 110).Pinned(Anchor.Right, -95, 0).With(
                Kit.Icon("icons/gift", 70)));
        return row.Node.Add(make(new(description, level, bar, count, background, icon, amount)));
    }
}
