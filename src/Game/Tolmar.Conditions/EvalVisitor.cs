/*
 * Walks the tree from VisitParse down: Visit picks the method for each node, and AsBoolean and
 * AsFloat check the type an operator needs. Values travel as boxed floats, booleans and strings,
 * with no conversion between them, so a wrong type throws. Condition creates a new visitor for
 * each evaluation and turns such exceptions into a logged false.
 */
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
            // Lookups lower-case the word too, which is what makes names ignore case. Of two names
            // that differ only in case, the one enumerated later wins.
            _variables[name.ToLowerInvariant()] = function;
        }
    }

    public object? VisitParse(ParseContext context) => context.Expression == null ? null : Visit(context.Expression);

    public object? VisitParenExpression(ParenExpressionContext context) => Visit(context.Inner);

    public bool VisitNotExpression(NotExpressionContext context) => !AsBoolean(context.Operand);

    public bool VisitBoolExpression(BoolExpressionContext context) => context.Token.Type == TokenType.TRUE;

    public object VisitDecimalExpression(DecimalExpressionContext context) => ValueOf(context.Token);

    /// <summary>
    /// A call to an unknown name throws, unlike a bare word. Arguments are single tokens and are
    /// not evaluated, so a word that names a function is still passed as text.
    /// </summary>
    public object? VisitIdentifierWithParamsExpression(IdentifierWithParamsExpressionContext context) =>
        _variables[context.Name.Text.ToLowerInvariant()]([.. context.Arguments.Select(ValueOf)]);

    public object? VisitIdentifierExpression(IdentifierExpressionContext context)
    {
        var name = context.Name.Text.ToLowerInvariant();
        // In level > 3 the word level is called without arguments if it is registered; otherwise
        // it is the text "level", and the comparison throws.
        return _variables.TryGetValue(name, out var function) ? function([]) : name;
    }

    /// <summary>
    /// The right side is evaluated only when the left does not decide the result, so an error or a
    /// side effect there may not occur.
    /// </summary>
    public bool VisitBinaryExpression(BinaryExpressionContext context) => context.Op.Type switch
    {
        TokenType.AND => AsBoolean(context.Left) && AsBoolean(context.Right),
        TokenType.OR => AsBoolean(context.Left) || AsBoolean(context.Right),
        _ => throw new NotSupportedException("not implemented: binary operator " + context.Op.Text),
    };

    /// <summary>
    /// Chains group from the left: 1 &lt; 2 == true compares true with true and holds, but 1 &lt; 2
    /// &lt; 3 asks for true as a number and throws.
    /// </summary>
    public bool VisitComparatorExpression(ComparatorExpressionContext context) => context.Op.Type switch
    {
        TokenType.EQ => AreEqual(context),
        TokenType.NEQ => !AreEqual(context),
        TokenType.LE => AsFloat(context.Left) <= AsFloat(context.Right),
        TokenType.GE => AsFloat(context.Left) >= AsFloat(context.Right),
        TokenType.LT => AsFloat(context.Left) < AsFloat(context.Right),
        TokenType.GT => AsFloat(context.Left) > AsFloat(context.Right),
        _ => throw new NotSupportedException("not implemented: comparator operator " + context.Op.Text),
    };

    private object? Visit(ExpressionContext context) => context switch
    {
        ParenExpressionContext parentheses => VisitParenExpression(parentheses),
        NotExpressionContext negation => VisitNotExpression(negation),
        BinaryExpressionContext binary => VisitBinaryExpression(binary),
        ComparatorExpressionContext comparison => VisitComparatorExpression(comparison),
        BoolExpressionContext literal => VisitBoolExpression(literal),
        DecimalExpressionContext number => VisitDecimalExpression(number),
        IdentifierExpressionContext word => VisitIdentifierExpression(word),
        IdentifierWithParamsExpressionContext call => VisitIdentifierWithParamsExpression(call),
        _ => null,
    };

    /// <summary>
    /// Equals needs the same type and the exact value: 1 == 1.0 holds because both are floats,
    /// while a number and a text are unequal without an error. A null left side throws; a null
    /// right side is merely unequal.
    /// </summary>
    private bool AreEqual(ComparatorExpressionContext context) =>
        (Visit(context.Left) ?? throw new InvalidOperationException("The left side has no value")).Equals(Visit(context.Right));

    private bool AsBoolean(ExpressionContext context) => Visit(context) as bool? ?? throw new InvalidCastException("Expected a boolean");

    private float AsFloat(ExpressionContext context) => Visit(context) as float? ?? throw new InvalidCastException("Expected a number");

    /// <summary>
    /// The invariant culture keeps 1.5 the same number on machines that write decimals with a
    /// comma.
    /// </summary>
    private static object ValueOf(Token token) =>
        token.Type == TokenType.DECIMAL ? float.Parse(token.Text, CultureInfo.InvariantCulture) : token.Text.ToLowerInvariant();
}
