namespace Tidewick.Game;

/// <summary>
/// One line of a conversation: two text keys, one above the other, or a command in <see cref="orange"/> with its
/// argument in <see cref="gray"/> ("!Character" with "!GG", "!BG" or "!RG"; "!Special" with "!Name"; any key with "!Next").
/// </summary>
public sealed class ConversationStrings
{
    public string orange { get; set; } = "";
    public string gray { get; set; } = "";

    public override string ToString() => $"{orange} / {gray}";
}
