/*
 * Cuts the text with one regular expression, then classifies each piece by its spelling or by the
 * group that matched. White space matches no alternative and so drops out between the pieces.
 * Errors go to the callback without stopping the scan: "hp > 5;" reports the semicolon and still
 * yields the tokens of "hp > 5".
 */
using System.Text.RegularExpressions;

namespace Tolmar.Conditions.Parser;

/// <summary>Splits a condition into tokens. A character that starts no token is reported with its offset and skipped.</summary>
public partial class conditionsLexer(string code, Action<int, string> reportError)
{
    private static readonly Dictionary<string, TokenType> Spellings = new(StringComparer.OrdinalIgnoreCase)
    {
        ["and"] = TokenType.AND,
        ["&&"] = TokenType.AND,
        ["or"] = TokenType.OR,
        ["||"] = TokenType.OR,
        ["not"] = TokenType.NOT,
        ["!"] = TokenType.NOT,
        ["true"] = TokenType.TRUE,
        ["false"] = TokenType.FALSE,
        [">"] = TokenType.GT,
        [">="] = TokenType.GE,
        ["<"] = TokenType.LT,
        ["<="] = TokenType.LE,
        ["="] = TokenType.EQ,
        ["=="] = TokenType.EQ,
        ["!="] = TokenType.NEQ,
        ["<>"] = TokenType.NEQ,
        ["("] = TokenType.LPAREN,
        [")"] = TokenType.RPAREN,
        [","] = TokenType.COMMA,
    };

    /// <summary>The tokens without white space, ending with <see cref="TokenType.EOF"/>.</summary>
    public List<Token> Tokenize()
    {
        List<Token> tokens = [];
        foreach (Match match in Lexeme().Matches(code))
        {
            if (TypeOf(match) is { } type)
            {
                tokens.Add(new Token(type, match.Value, match.Index));
            }
            else
            {
                reportError(match.Index, $"token recognition error at: '{match.Value}'");
            }
        }

        // The parser reads its current token without a bounds check and relies on this end mark;
        // its offset places errors at the end of the text.
        tokens.Add(new Token(TokenType.EOF, "<EOF>", code.Length));
        return tokens;
    }

    /// <summary>
    /// Spellings come first because "and" or "true" also match the word group and would otherwise
    /// become identifiers. A lone "&amp;" has neither spelling nor group and gives null.
    /// </summary>
    private static TokenType? TypeOf(Match match) => Spellings.TryGetValue(match.Value, out var type) ? type
        : match.Groups["number"].Success ? TokenType.DECIMAL
        : match.Groups["word"].Success ? TokenType.IDENTIFIER
        : null;

    /// <summary>
    /// Alternatives are tried in order, so "&gt;=" is taken whole before the last one can take
    /// "&gt;" alone. A minus directly before a digit belongs to the number: "a-1" gives "a" and
    /// "-1".
    /// </summary>
    [GeneratedRegex(@"(?<number>-?[0-9]+(\.[0-9]+)?)|(?<word>[A-Za-z_][A-Za-z0-9_]*)|&&|\|\||[<>=!]=|<>|[^ \t\n\f\r]")]
    private static partial Regex Lexeme();
}
