namespace Tidewick.Game;

/// <summary>Protected storage for secrets. A host that has a key ring publishes it in the run.</summary>
public interface ICredentialStore
{
    static ICredentialStore Current => Run.Find<ICredentialStore>() ?? Run.Publish<ICredentialStore>(new EncryptedFiles(Run.Current.Host.Files));

    /// <summary>Null for a secret that is missing or cannot be read.</summary>
    string? Read(string key);

    /// <summary>False if the secret could not be stored.</summary>
    bool TryWrite(string key, string secret);
}
