namespace Tidewick.Game;

/// <summary>Opens a web page in the player's browser.</summary>
public sealed class WebLink : Component
{
    public required string url { get; init; }

    public void GoToLink()
    {
        // The system would run whatever else it was handed.
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https") Run.Current.Host.OpenPage?.Invoke(page);
        else Log.Warning($"\"{url}\" is not a web page");
    }
}
