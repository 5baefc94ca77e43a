namespace Tolmar.SharedLatestModules.CommonModule;

/// <summary>The text form in which the shared modules store and send records.</summary>
public interface ISerializer
{
    string Serialize<T>(T value);

    string Serialize(object? value, Type type);

    T? Deserialize<T>(string text);

    object? Deserialize(string text, Type type);
}
