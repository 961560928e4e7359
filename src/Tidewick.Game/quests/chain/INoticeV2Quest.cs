using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>The current quest, in its own slot.</summary>
public sealed class INoticeV2Quest : InnGameNotice
{
    /// <summary>The quest manager sets it again after a restart.</summary>
    [JsonIgnore]
    public Quest? Quest { get; set; }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Quest;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
}
