using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tidewick.Game;

/// <summary>
/// The saved list of notices: a JSON array of each model's public members after a "$type". Mark a member that is not
/// to be saved with <see cref="JsonIgnoreAttribute"/>.
/// </summary>
public static class SavedNotices
{
    const string TypeMember = "$type", Module = "Tidewick.Game";

    // The text only ever chooses among these, whatever class it names.
    static readonly IReadOnlyDictionary<string, Type> Models = new[]
    {
        typeof(INoticeV2FishValueBonus), typeof(INotifyPackage), typeof(INoticeV2Letter), typeof(INoticeV2Quest), typeof(INoticeV2NewFish),
        typeof(INoticeV2Lobster), typeof(INotifyGemChest), typeof(INoticeV2Review), typeof(INoticeV2Crab), typeof(INoticeV2FoodTime),
        typeof(INoticeV2TreasureHunt), typeof(INoticeV2TreasureHuntPages), typeof(INoticeV2VIPUser), typeof(INoticeV2TournamentAward),
        typeof(INotifyTurntableChest),
    }.ToDictionary(model => model.Name);

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new DecimalText(), new KnownText() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutPictures } },
    };

    public static string Write(IEnumerable<InnGameNotice> notices) => new JsonArray([.. notices.Select(EntryOf)]).ToJsonString();

    /// <summary>
    /// Empty unless the text is a list. An entry that cannot be read, such as one of a kind that this version does not
    /// know, is passed over, and costs the player no other notice.
    /// </summary>
    public static List<InnGameNotice> Read(string text)
    {
        if (text == "") return [];
        JsonArray entries;
        try
        {
            entries = JsonNode.Parse(text) as JsonArray ?? throw new JsonException("It is not a list");
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved notices cannot be read: {error.Message}");
            return [];
        }

        var notices = new List<InnGameNotice>(entries.Count);
        foreach (var (place, entry) in entries.Index())
        {
            try
            {
                notices.Add(NoticeOf(entry));
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or NotSupportedException)
            {
                Log.Warning($"Saved notice {place + 1} of {entries.Count} is passed over: {error.Message}");
            }
        }
        return notices;
    }

    static JsonObject EntryOf(InnGameNotice notice)
    {
        var entry = JsonSerializer.SerializeToNode(notice, notice.GetType(), Options)!.AsObject();
        entry.Insert(0, TypeMember, $"{notice.GetType().Name}, {Module}");
        return entry;
    }

    static InnGameNotice NoticeOf(JsonNode? entry)
    {
        var name = entry?[TypeMember]?.GetValue<string>().Split(',')[0] ?? "";
        if (!Models.TryGetValue(name, out var model)) throw new JsonException($"There is no notice \"{name}\"");
        return (InnGameNotice)entry.Deserialize(model, Options)!;
    }

    static void LeaveOutPictures(JsonTypeInfo type)
    {
        foreach (var picture in type.Properties.Where(member => member.PropertyType == typeof(Picture)).ToList()) type.Properties.Remove(picture);
    }

    /// <summary>A key that the game no longer has reads as none, and does not cost the player the whole list.</summary>
    sealed class KnownText : JsonConverter<TextKey>
    {
        public override TextKey Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is { } id && LanguageTable.Shipped.Has(id) ? new TextKey(id) : default;

        public override void Write(Utf8JsonWriter writer, TextKey value, JsonSerializerOptions options) => writer.WriteStringValue(value.Id);
    }

    /// <summary>A big integer of any size as a string; anything else reads as 0.</summary>
    sealed class DecimalText : JsonConverter<BigInteger>
    {
        public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.String) return BigInteger.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var value) ? value : 0;
            reader.Skip();
            return 0;
        }

        public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
