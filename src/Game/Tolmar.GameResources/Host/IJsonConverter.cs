/*
 * Converts records for both backends; a line break in To would split a stored record.
 */
namespace Tolmar.GameResources;

public interface IJsonConverter
{
    T From<T>(string json);

    /// <summary>On one line.</summary>
    string To(object record);
}
