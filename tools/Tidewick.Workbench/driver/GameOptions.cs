using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewick.Workbench;

/// <summary>The world that a driven game is started in.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>By default a Wednesday forenoon in June, far from every season and holiday.</summary>
    public DateTimeOffset Date { get; init; } = new(2027, 6, 9, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Null keeps the save's language.</summary>
    public LanguageType? Language { get; init; }

    /// <summary>The shipped content; replace single files with <see cref="ContentFolder.With"/>.</summary>
    public ContentFolder Content { get; init; } = ContentFolder.Locate();

    /// <summary>The game notes in every save what it held when writing it, for the soak to hold the save against.</summary>
    public bool KeepsLedgerJournal { get; init; }

    /// <summary>A folder of a real disk that the game plays on in place of <see cref="GameDriver.Files"/>, which it leaves alone.</summary>
    public string? Folder { get; init; }

    public HttpMessageHandler? Http { get; init; }
    public Mixer? Mixer { get; init; }

    /// <summary>The same world with one member of the settings file replaced.</summary>
    public GameOptions WithSetting(string member, object? value)
    {
        var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var settings = JsonNode.Parse(Content.Text(GameSettings.File), documentOptions: lenient)!;
        settings[member] = JsonSerializer.SerializeToNode(value, JsonSerializerOptions.Web);
        return this with { Content = Content.With(GameSettings.File, settings.ToJsonString()) };
    }
}
