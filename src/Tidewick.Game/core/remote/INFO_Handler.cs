using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Reads the operators' oldest message at the start, and makes a notice of it unless this device has had it.</summary>
public sealed class INFO_Handler : Component, ISaved
{
    public const string KEY_INFO = "KEY_INFO";

    const string OldestOnly = "orderBy=\"created\"&limitToFirst=1";

    string lastReceivedInfoId = "";

    public void OnInfoRetrieved(InfoModel? info)
    {
        if (info is null)
        {
            Log.Info("Failed to retrieve Info from DB!");
            return;
        }
        if (info.Id == lastReceivedInfoId) return;
        lastReceivedInfoId = info.Id;
        InnGameNoticeManager.Instance.Create(new INoticeV2Info { Info = info });
    }

    public void Save() => EEEncryptedV2PlayerPrefs.SetString(KEY_INFO, lastReceivedInfoId);

    protected override void OnCreate()
    {
        lastReceivedInfoId = EEEncryptedV2PlayerPrefs.GetString(KEY_INFO);
        CloudReference.Root(GameSettings.Current.CloudHost).Child("info").Get<OrderedDictionary<string, JsonElement>>(
            OldestOnly,
            entries => OnInfoRetrieved(entries?.Select(Read).OfType<InfoModel>().LastOrDefault() is { Expired: false } info ? info : null),
            onFailure: () => OnInfoRetrieved(null));
    }

    protected override void OnPause() => Save();

    static InfoModel? Read(KeyValuePair<string, JsonElement> entry)
    {
        try
        {
            return CloudJson.Read<InfoModel>(entry.Value.GetRawText()) is { } info ? info with { Id = entry.Key } : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>One message. Its three texts are keys of the language table.</summary>
    public sealed record InfoModel(string? MainTitle = null, string? SubTitle = null, string? Content = null, bool Expired = false)
    {
        /// <summary>The message's key in the database.</summary>
        [JsonIgnore] public string Id { get; init; } = "";
    }
}
