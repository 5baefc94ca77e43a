/*
 * Turns a tree of JsonMap, lists and simple values into JSON text that JsonParser can read back.
 * Print makes a printer with its own text buffer, and PrintValue chooses the form by the type of
 * the node. Objects and lists both go through PrintBlock, which places brackets, commas and line
 * breaks and calls back for each item, so nested values recurse one level deeper.
 */
using System.Globalization;
using System.Text;

namespace Json;

/// <summary>Prints a JSON tree as ASCII text.</summary>
internal sealed class JsonPrinter
{
    // Each escaped character is written as a backslash and the letter at the same index.
    public const string EscapedCharacters = "\"\\\a\b\f\n\r\t\0";
    /// <summary>
    /// JsonParser searches this string to undo an escape, so a change to one of the two strings
    /// must be matched in the other.
    /// </summary>
    public const string EscapeLetters = "\"\\abfnrt0";

    private readonly StringBuilder text = new();
    private readonly bool pretty;

    private JsonPrinter(bool pretty) => this.pretty = pretty;

    public static string Print(object? tree, bool pretty)
    {
        var printer = new JsonPrinter(pretty);
        printer.PrintValue(tree, depth: 0);
        return printer.text.ToString();
    }

    private static string Format(double number)
    {
        // Fifteen digits would round the very largest numbers up to infinity.
        var digits = number.ToString(Math.Abs(number) > 1e308 ? "R" : "G15", CultureInfo.InvariantCulture);
        // A whole double such as 3 is written as 3.0, because the parser would read a bare 3 as a
        // long. 1E+20 already shows that it is a double, and NaN and the infinities would no
        // longer parse with a suffix.
        return double.IsFinite(number) && !digits.AsSpan().ContainsAny('.', 'E') ? digits + ".0" : digits;
    }

    private void PrintValue(object? value, int depth)
    {
        switch (value)
        {
            case JsonMap map:
                PrintBlock('{', '}', map, depth, member =>
                {
                    PrintString(member.Key);
                    text.Append(pretty ? ": " : ":");
                    PrintValue(member.Value, depth + 1);
                });
                break;
            case List<object?> items:
                PrintBlock('[', ']', items, depth, item => PrintValue(item, depth + 1));
                break;
            case string words:
                PrintString(words);
                break;
            default:
                // Booleans need their own case, since Convert.ToString would give True with a
                // capital letter.
                text.Append(value switch
                {
                    null => "null",
                    bool flag => flag ? "true" : "false",
                    double number => Format(number),
                    _ => Convert.ToString(value, CultureInfo.InvariantCulture),
                });
                break;
        }
    }

    /// <summary>
    /// The depth is that of the block itself: items are indented one level more and the closing
    /// bracket returns to it. An empty block stays on one line as {} or [] even in pretty form.
    /// </summary>
    private void PrintBlock<T>(char open, char close, IReadOnlyList<T> items, int depth, Action<T> print)
    {
        text.Append(open);
        for (var i = 0; i < items.Count; i++)
        {
            text.Append(i > 0 ? "," : "");
            BreakLine(depth + 1);
            print(items[i]);
        }

        if (items.Count > 0)
        {
            BreakLine(depth);
        }

        text.Append(close);
    }

    private void BreakLine(int depth)
    {
        if (pretty)
        {
            text.Append('\n').Append(' ', depth * 4);
        }
    }

    private void PrintString(string value)
    {
        text.Append('"');
        foreach (var letter in value)
        {
            if (EscapedCharacters.IndexOf(letter) is >= 0 and var index)
            {
                text.Append('\\').Append(EscapeLetters[index]);
            }
            else if (letter > 127)
            {
                text.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
            }
            else
            {
                text.Append(letter);
            }
        }

        text.Append('"');
    }
}
