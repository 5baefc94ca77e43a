/*
 * Tokens carry pieces of the condition text from the lexer to the parser and evaluator.
 */
namespace Tolmar.Conditions.Parser;

public readonly record struct Token(TokenType Type, string Text, int Offset);

public enum TokenType
{
    EOF,
    AND,
    OR,
    NOT,
    TRUE,
    FALSE,
    /// <summary>
    /// The parser recognises comparators by the range GT to NEQ, so these six must stay together.
    /// </summary>
    GT,
    GE,
    LT,
    LE,
    EQ,
    NEQ,
    LPAREN,
    RPAREN,
    DECIMAL,
    IDENTIFIER,
    COMMA,
    WS,
}
