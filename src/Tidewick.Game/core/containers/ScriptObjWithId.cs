using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>The base of authored things that saves and other data know by an id.</summary>
public abstract class ScriptObjWithId
{
    public string id { get; set; } = "";

    [JsonIgnore]
    public virtual string Id => id;
}
