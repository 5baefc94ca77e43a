namespace Tolmar.Conditions.Parser;

/// <summary>
/// Parses the condition language by recursive descent, loosest binding first:
/// <code>
/// expression := comparison ((AND | OR) comparison)*
/// comparison := primary ((GT | GE | LT | LE | EQ | NEQ) primary)*
/// primary    := NOT primary | '(' expression ')' | TRUE | FALSE | DECIMAL | IDENTIFIER ['(' argument (',' argument)* ')']
/// argument   := DECIMAL | IDENTIFIER
/// </code>
/// AND and OR share a level and group from the left. The first syntax error is reported and leaves an empty tree.
/// </summary>
public class conditionsParser(IReadOnlyList<Token> tokens, Action<int, string> reportError)
{
    // Bounds the depth of the tree, so that a damaged settings file can't overflow the stack here or in the evaluator.
    private const int MaxTokens = 1000;

    private int position;

    private Token Current => tokens[position];

    public ParseContext Parse()
    {
        try
        {
            if (tokens.Count > MaxTokens)
            {
                throw new FormatException($"more than {MaxTokens} tokens");
            }

            var expression = Expression();
            Expect(TokenType.EOF);
            return new ParseContext(expression);
        }
        catch (FormatException error)
        {
            reportError(Current.Offset, error.Message);
            return new ParseContext(null);
        }
    }

    private ExpressionContext Expression()
    {
        var left = Comparison();
        while (Current.Type is TokenType.AND or TokenType.OR)
        {
            left = new BinaryExpressionContext(left, Take(), Comparison());
        }

        return left;
    }

    private ExpressionContext Comparison()
    {
        var left = Primary();
        while (Current.Type is >= TokenType.GT and <= TokenType.NEQ)
        {
            left = new ComparatorExpressionContext(left, Take(), Primary());
        }

        return left;
    }

    private ExpressionContext Primary()
    {
        var token = Expect(TokenType.NOT, TokenType.LPAREN, TokenType.TRUE, TokenType.FALSE, TokenType.DECIMAL, TokenType.IDENTIFIER);
        return token.Type switch
        {
            TokenType.NOT => new NotExpressionContext(Primary()),
            TokenType.LPAREN => Closed(new ParenExpressionContext(Expression())),
            TokenType.DECIMAL => new DecimalExpressionContext(token),
            TokenType.IDENTIFIER when Current.Type == TokenType.LPAREN => Closed(new IdentifierWithParamsExpressionContext(token, Arguments())),
            TokenType.IDENTIFIER => new IdentifierExpressionContext(token),
            _ => new BoolExpressionContext(token),
        };
    }

    private List<Token> Arguments()
    {
        List<Token> arguments = [];
        do
        {
            Take();
            arguments.Add(Expect(TokenType.DECIMAL, TokenType.IDENTIFIER));
        }
        while (Current.Type == TokenType.COMMA);

        return arguments;
    }

    private ExpressionContext Closed(ExpressionContext expression)
    {
        Expect(TokenType.RPAREN);
        return expression;
    }

    private Token Take() => tokens[position++];

    private Token Expect(params TokenType[] types) => types.Contains(Current.Type)
        ? Take()
        : throw new FormatException($"mismatched input '{Current.Text}' expecting {string.Join(", ", types)}");
}
