using System.Diagnostics.CodeAnalysis;

namespace Tidewick.Game;

/// <summary>A place in the cloud database. Its callbacks run on the main thread, in a later frame and after its first-frame handlers.</summary>
public sealed class CloudReference
{
    CloudReference(string host, string? token, string path) => (Host, Token, Path) = (host, token, path);

    /// <summary>Empty for the database on this device.</summary>
    public string Host { get; }

    /// <summary>Escaped, and without a leading slash.</summary>
    public string Path { get; }

    internal string? Token { get; }

    public static CloudReference Root(string host, string? token = null) => new(host, token, "");

    /// <summary>False for what cannot be one step of a path, however it is escaped.</summary>
    public static bool IsKey([NotNullWhen(true)] string? key) => key is not (null or "" or "." or "..");

    /// <summary>One step down, whatever characters the key holds.</summary>
    public CloudReference Child(string key) => IsKey(key)
        ? new(Host, Token, (Path == "" ? "" : Path + "/") + Uri.EscapeDataString(key))
        : throw new ArgumentException($"\"{key}\" is not a key", nameof(key));

    /// <summary>Reads the value, which is null where there is none. A reply that is no <typeparamref name="T"/> is a failure.</summary>
    public void Get<T>(string? query, Action<T?> onValue, Action? onFailure = null) where T : class =>
        Run.Slot<CloudClient>().Send(HttpMethod.Get, this, query, body: null, CloudJson.Read<T>, onValue, onFailure);

    /// <summary>Replaces the value.</summary>
    public void Put(string json, Action onSuccess) =>
        Run.Slot<CloudClient>().Send(HttpMethod.Put, this, query: null, json, CloudJson.Read<object>, _ => onSuccess(), onFailure: null);
}
