/*
 * Turns JSON text into a tree of JsonMap, lists and simple values in one forward pass. Parse makes
 * a parser for one text, and ReadValue chooses a reader by the next token; the object and array
 * readers call it again one level deeper. All readers share the position field. Accept and Expect
 * skip white space before a token, while Next does not, so spaces inside strings survive. A fault
 * throws a FormatException with the position, and no partial tree is returned.
 */
using System.Globalization;
using System.Text;

namespace Json;

/// <summary>Parses JSON text, including the escapes \a and \0 and the non-finite numbers that saves may hold.</summary>
internal sealed class JsonParser
{
    private readonly string text;
    private int position;

    private JsonParser(string text) => this.text = text;

    public static object? Parse(string text)
    {
        var parser = new JsonParser(text);
        var tree = parser.ReadValue(depth: 0);
        parser.SkipSpace();
        return parser.position == text.Length ? tree : throw parser.Error("unexpected text after the value");
    }

    private object? ReadValue(int depth)
    {
        // The top value has depth 0 and each bracket adds one, so a value inside 128 brackets is
        // read and one inside 129 is refused.
        if (depth > JsonMap.MaxDepth)
        {
            throw Error("nested too deeply");
        }

        if (Accept('{'))
        {
            return ReadObject(depth + 1);
        }

        if (Accept('['))
        {
            return ReadArray(depth + 1);
        }

        return Accept('"') ? ReadString() : ReadWord();
    }

    private JsonMap ReadObject(int depth)
    {
        var map = new JsonMap();
        while (!Accept('}'))
        {
            // A comma is demanded before each member but the first. After a trailing comma, as in
            // {"a":1,}, the quote of the next key is missing and the parse fails.
            if (map.Count > 0)
            {
                Expect(',');
            }

            Expect('"');
            var key = ReadString();
            Expect(':');
            // For a duplicate key the last value wins.
            map[key] = ReadValue(depth);
        }

        return map;
    }

    private List<object?> ReadArray(int depth)
    {
        var items = new List<object?>();
        while (!Accept(']'))
        {
            if (items.Count > 0)
            {
                Expect(',');
            }

            items.Add(ReadValue(depth));
        }

        return items;
    }

    private string ReadString()
    {
        var result = new StringBuilder();
        // The opening quote is already consumed. Next throws at the end of the text, so an
        // unclosed string cannot loop on.
        for (var letter = Next(); letter != '"'; letter = Next())
        {
            result.Append(letter == '\\' ? ReadEscape() : letter);
        }

        return result.ToString();
    }

    private char ReadEscape()
    {
        var letter = Next();
        if (letter == 'u')
        {
            ReadOnlySpan<char> digits = [Next(), Next(), Next(), Next()];
            return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var code) ? (char)code : throw Error("bad \\u escape");
        }

        // The letter's index in one table gives the character in the other: n is at index 5, where
        // the line feed stands. The slash is accepted here although the printer does not escape
        // it.
        var index = JsonPrinter.EscapeLetters.IndexOf(letter);
        return index >= 0 ? JsonPrinter.EscapedCharacters[index] : letter == '/' ? letter : throw Error("unknown escape");
    }

    private object? ReadWord()
    {
        var start = position;
        while (position < text.Length && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '+' or '-' or '.'))
        {
            position++;
        }

        var word = text.AsSpan(start, position - start);
        var culture = CultureInfo.InvariantCulture;
        // The order decides the node type: 5 becomes a long, 18446744073709551615 is too large for
        // that and becomes a ulong, and 5.0 becomes a double. NaN and Infinity also reach the
        // double case. An empty word, as before a stray bracket, ends in the error.
        return word switch
        {
            "null" => null,
            "true" => true,
            "false" => false,
            _ when long.TryParse(word, NumberStyles.AllowLeadingSign, culture, out var whole) => whole,
            _ when ulong.TryParse(word, NumberStyles.None, culture, out var large) => large,
            _ when double.TryParse(word, NumberStyles.Float, culture, out var real) => real,
            _ => throw Error("expected a value"),
        };
    }

    private char Next() => position < text.Length ? text[position++] : throw Error("unexpected end");

    /// <summary>
    /// Consumes the token only on a match, so callers can try several tokens in turn; leading white
    /// space is consumed either way.
    /// </summary>
    private bool Accept(char token)
    {
        SkipSpace();
        if (position == text.Length || text[position] != token)
        {
            return false;
        }

        position++;
        return true;
    }

    private void Expect(char token)
    {
        if (!Accept(token))
        {
            throw Error($"expected {token}");
        }
    }

    private void SkipSpace()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
        {
            position++;
        }
    }

    private FormatException Error(string problem) => new($"Invalid JSON at character {position}: {problem}");
}
