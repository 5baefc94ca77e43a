/*
 * Parses the text once, in the constructor, and keeps the tree, so that Eval only walks it with
 * the functions it is given. A text the parser rejects still yields an object, but its tree is
 * empty. Each Eval of it then throws inside its own try block, logs that and returns false.
 */
using Tolmar.Common;
using Tolmar.Conditions.Parser;

namespace Tolmar.Conditions;

/// <summary>One parsed condition. Whatever goes wrong, in the text or while evaluating, is logged and counts as false.</summary>
public class Condition : ICondition
{
    private readonly string _code;
    private readonly ParseContext _context;
    private readonly Logger _logger;

    public Condition(string name, string code)
    {
        // Set before the parse, because ReportSyntaxError reads both fields while the constructor
        // is still running.
        _code = code;
        _logger = Logger.GetLogger(typeof(Condition)).WithParams(("name", name));
        _context = new conditionsParser(new conditionsLexer(code, ReportSyntaxError).Tokenize(), ReportSyntaxError).Parse();
    }

    public bool Eval(IReadOnlyDictionary<string, ConditionFunction> functions)
    {
        try
        {
            var result = new EvalVisitor(functions).VisitParse(_context) ?? throw new InvalidOperationException("The condition has no value");
            if (result is bool answer)
            {
                return answer;
            }

            _logger.Error("Unknown result", ("result", FormattableString.Invariant($"{result}")), ("code", _code));
        }
        catch (Exception failure)
        {
            _logger.Error(failure, "Condition failed");
        }

        return false;
    }

    private void ReportSyntaxError(int offset, string message)
    {
        var before = _code.AsSpan(0, offset);
        _logger.Error($"line {before.Count('\n') + 1}:{offset - before.LastIndexOf('\n') - 1} {message}");
    }
}
