/*
 * Builds a list row around one label and fills it from a skill; Build hands the label to the item,
 * and OnUpdateUI later writes to it.
 */
namespace Tidewick.Game;

/// <summary>The row that shows the text of a <see cref="test"/> skill.</summary>
public sealed class SkillListItem : UIListItem<test>
{
    public required Label label { get; init; }

    public static SkillListItem Build()
    {
        var row = Kit.Row("Row", 0, 0, Kit.Label("Text", TextStyle.Name).Stretched(Kit.Gap).As(out var label)).Stretched();
        return new SkillListItem { label = label }.On(nameof(SkillListItem)).Sized(900, 120).With(row);
    }

    /// <summary>
    /// Showing replaces the earlier key, so a row can be given another skill.
    /// </summary>
    public override void OnUpdateUI(test content) => label.Showing(content.text);

    public override void OnShouldRegisterListeners() { }

    public override void OnShouldUnregisterListeners() { }
}
