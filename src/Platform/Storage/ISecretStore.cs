namespace Platform;

/// <summary>Small secrets by key, never stored in the clear.</summary>
public interface ISecretStore
{
    /// <summary>Empty when the secret is absent or cannot be read.</summary>
    string Get(string key);

    void Set(string key, string value);
}
