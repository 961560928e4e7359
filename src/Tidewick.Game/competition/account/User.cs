namespace Tidewick.Game;

/// <summary>The player's anonymous account with the cloud database. It is made on the device, without a request.</summary>
public sealed class User
{
    const string Placeholder = "0";

    /// <summary>The player's name, or the text key that stands for it while there is none.</summary>
    public string Username { get; set => field = PlayerNames.Drawable(value); } = "";

    public string ApiKey { get; init; } = "";

    /// <summary>Sent with every request, and never logged.</summary>
    public string IdToken { get; init; } = Placeholder;

    /// <summary>The key of the player's entry in a tournament.</summary>
    public string LocalId { get; init; } = Placeholder;

    public string RefreshToken { get; init; } = Placeholder;
    public string Host { get; init; } = "";
    public DateTime LastRefreshedIdToken { get; set; }

    /// <summary>Part of the stored record, and always false whatever was stored.</summary>
    public bool ShouldRefreshIdToken { get => false; init { } }

    public static void CreateAnonymousUser(string host, string apiKey, Action<User, CloudError?> onResponse) =>
        onResponse(new() { Host = host, ApiKey = apiKey }, null);

    /// <summary>Prepares a stored account for use.</summary>
    public void Init(Action<User, CloudError?> onComplete)
    {
        LastRefreshedIdToken = TimeHelpr.GetCurrentTime();
        onComplete(this, null);
    }
}
