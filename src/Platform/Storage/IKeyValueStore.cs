namespace Platform;

/// <summary>Small values by key. Every change is on disk when the call returns; a value of another kind reads as absent.</summary>
public interface IKeyValueStore
{
    string GetString(string key, string fallback = "");
    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    void SetString(string key, string? value);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
}
