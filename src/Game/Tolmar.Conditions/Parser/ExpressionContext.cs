namespace Tolmar.Conditions.Parser;

/// <summary>A node of a condition's tree.</summary>
public abstract record ExpressionContext;

/// <summary>The root of the tree. A text that could not be parsed has no expression.</summary>
public sealed record ParseContext(ExpressionContext? Expression);

public sealed record ParenExpressionContext(ExpressionContext Inner) : ExpressionContext;

public sealed record NotExpressionContext(ExpressionContext Operand) : ExpressionContext;

public sealed record ComparatorExpressionContext(ExpressionContext Left, Token Op, ExpressionContext Right) : ExpressionContext;

public sealed record BinaryExpressionContext(ExpressionContext Left, Token Op, ExpressionContext Right) : ExpressionContext;

public sealed record BoolExpressionContext(Token Token) : ExpressionContext;

public sealed record IdentifierExpressionContext(Token Name) : ExpressionContext;

public sealed record IdentifierWithParamsExpressionContext(Token Name, IReadOnlyList<Token> Arguments) : ExpressionContext;

public sealed record DecimalExpressionContext(Token Token) : ExpressionContext;
