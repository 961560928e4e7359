/*
 * Backs the base's display properties and cap with settable ones, which CCConfigsAllItemLoad fills
 * from a table row.
 */
namespace Tidewick.Game;

/// <summary>A consumable that is made from a row of a table.</summary>
public sealed class CCConfigsItem : BasisConsumable
{
    /// <summary>
    /// Left at 0, with a balance of 0, an ordinary grant adds nothing, as the room is Max(0, 0 -
    /// 0).
    /// </summary>
    public int thisMaxAmount { get; set; }
    public Picture? thisIcon { get; set; }
    public Color thisIconBg { get; set; }
    public string thisDescription { get; set; } = "";
    public string thisTitle { get; set; } = "";
    public string LanguageKey { get; set; } = "";

    public override Picture? Icon => thisIcon;
    public override Color IconBg => thisIconBg;
    public override string Title => thisTitle;
    public override string Description => thisDescription;
    public override int MaxAmount => thisMaxAmount;
}
