using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A kind of tunable number, such as the rod's hook chance. Any instance of a kind's class stands for the kind.</summary>
[JsonConverter(typeof(KindConverter<ISkillAttribute>))]
public interface ISkillAttribute
{
    Guid GetId();
}
