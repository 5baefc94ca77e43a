using Microsoft.VisualBasic.FileIO;

namespace Content.Settings;

/// <summary>Reads comma-separated sheets. A cell with a comma is quoted, and a line that starts with # is a remark.</summary>
public static class Csv
{
    /// <summary>Every row gets at least as many cells as the first, so trailing empty cells may be left out.</summary>
    public static List<string[]> Parse(string text)
    {
        using var parser = new TextFieldParser(new StringReader(text)) { Delimiters = [","], CommentTokens = ["#"], TrimWhiteSpace = false };
        var rows = new List<string[]>();
        while (parser.ReadFields() is { } cells)
        {
            rows.Add([.. cells, .. Enumerable.Repeat("", rows.Count == 0 ? 0 : Math.Max(rows[0].Length - cells.Length, 0))]);
        }

        return rows;
    }
}
