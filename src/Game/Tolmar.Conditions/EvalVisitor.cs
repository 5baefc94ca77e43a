using System.Globalization;
using Tolmar.Conditions.Parser;

namespace Tolmar.Conditions;

/// <summary>Evaluates a condition's tree. Every number is a float; a word that names no function is its own lower-cased text.</summary>
public class EvalVisitor
{
    private readonly Dictionary<string, ConditionFunction> _variables = [];

    public EvalVisitor(IReadOnlyDictionary<string, ConditionFunction> functions)
    {
        foreach (var (name, function) in functions)
        {
            _variables[name.ToLowerInvariant()] = function;
        }
    }

    public object? VisitParse(ParseContext context) => context.Expression == null ? null : Visit(context.Expression);

    private object? Visit(ExpressionContext context) => context switch
    {
        ParenExpressionContext parentheses => Visit(parentheses.Inner),
        NotExpressionContext negation => !AsBoolean(negation.Operand),
        BinaryExpressionContext binary => VisitBinaryExpression(binary),
        ComparatorExpressionContext comparison => VisitComparatorExpression(comparison),
        BoolExpressionContext literal => literal.Token.Type == TokenType.TRUE,
        DecimalExpressionContext number => ValueOf(number.Token),
        IdentifierExpressionContext word => VisitIdentifierExpression(word),
        IdentifierWithParamsExpressionContext call => _variables[call.Name.Text.ToLowerInvariant()]([.. call.Arguments.Select(ValueOf)]),
        _ => null,
    };

    private object? VisitIdentifierExpression(IdentifierExpressionContext context)
    {
        var name = context.Name.Text.ToLowerInvariant();
        return _variables.TryGetValue(name, out var function) ? function([]) : name;
    }

    private bool VisitBinaryExpression(BinaryExpressionContext context) => context.Op.Type switch
    {
        TokenType.AND => AsBoolean(context.Left) && AsBoolean(context.Right),
        TokenType.OR => AsBoolean(context.Left) || AsBoolean(context.Right),
        _ => throw new NotSupportedException("not implemented: binary operator " + context.Op.Text),
    };

    private bool VisitComparatorExpression(ComparatorExpressionContext context) => context.Op.Type switch
    {
        TokenType.EQ => AreEqual(context),
        TokenType.NEQ => !AreEqual(context),
        TokenType.LE => AsFloat(context.Left) <= AsFloat(context.Right),
        TokenType.GE => AsFloat(context.Left) >= AsFloat(context.Right),
        TokenType.LT => AsFloat(context.Left) < AsFloat(context.Right),
        TokenType.GT => AsFloat(context.Left) > AsFloat(context.Right),
        _ => throw new NotSupportedException("not implemented: comparator operator " + context.Op.Text),
    };

    private bool AreEqual(ComparatorExpressionContext context) =>
        (Visit(context.Left) ?? throw new InvalidOperationException("The left side has no value")).Equals(Visit(context.Right));

    private bool AsBoolean(ExpressionContext context) => Visit(context) as bool? ?? throw new InvalidCastException("Expected a boolean");

    private float AsFloat(ExpressionContext context) => Visit(context) as float? ?? throw new InvalidCastException("Expected a number");

    private static object ValueOf(Token token) =>
        token.Type == TokenType.DECIMAL ? float.Parse(token.Text, CultureInfo.InvariantCulture) : token.Text.ToLowerInvariant();
}
