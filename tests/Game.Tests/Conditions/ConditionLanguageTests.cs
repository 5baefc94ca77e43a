/*
 * Tests the language in which conditions are written, by registering text and evaluating it. The
 * constructor adds four functions and collects what is logged, so a test can tell a quiet answer
 * from a reported failure. Faulty text gives false and a log entry, while an id that was not
 * registered throws.
 */
using CsCheck;
using Tolmar.Conditions;

namespace Tests.ConditionTests;

public sealed class ConditionLanguageTests : IDisposable
{
    private readonly Host host = Host.Headless(seed: 1);
    private readonly ConditionModule module = new();
    private readonly List<string> errors = [];

    public ConditionLanguageTests()
    {
        Log.Emitted += entry => errors.Add(entry.ToString());
        module.RegisterFn("World", () => 3);
        module.RegisterFn("Hero", () => "mari");
        // The pattern compares text exactly, so the case pair(MARI, 2) holds only if the argument
        // arrives in lower case and the number as a float.
        module.RegisterFn("Pair", arguments => arguments is ["mari", 2f]);
        module.RegisterFn("Boom", _ => throw new InvalidOperationException());
    }

    /// <summary>
    /// AND and OR have equal rank and run left to right: "true OR true AND false" is (true OR true)
    /// AND false, hence false. Boom throws when called, so the last two rows prove that the right
    /// side is skipped once the left one decides.
    /// </summary>
    [Theory]
    [InlineData("World >= 3 AND world < 3.5", true)]
    [InlineData("true OR true AND false", false)]
    [InlineData("true or (true && false)", true)]
    [InlineData("NOT (World > 3)", true)]
    [InlineData("!false == true", true)]
    [InlineData("-2 < 1 = true", true)]
    [InlineData("World <> 3 || World != 3", false)]
    [InlineData("Hero = Mari", true)]
    [InlineData("true = 1", false)]
    [InlineData("pair(MARI, 2)", true)]
    [InlineData("Android = android", true)]
    [InlineData("false AND Boom(1)", false)]
    [InlineData("true OR Boom(1)", true)]
    public void ASoundConditionGivesItsAnswerQuietly(string code, bool answer)
    {
        Assert.Equal(answer, module.Eval(module.Register("c", code)));
        Assert.Empty(errors);
    }

    /// <summary>
    /// NOT takes only the next operand, so "NOT World &gt; 3" tries to negate the number 3 and
    /// fails, whereas the bracketed form is sound. A lone unknown word is text and no yes or no.
    /// </summary>
    [Theory]
    [InlineData("NOT World > 3", "Condition failed")]
    [InlineData("missing(1)", "Condition failed")]
    [InlineData("Boom", "Condition failed")]
    [InlineData("World()", "line 1:6 mismatched input ')'")]
    [InlineData("\n 1 + 1", "line 2:3 token recognition error at: '+'")]
    [InlineData("Word", "Unknown result")]
    public void AFaultyConditionIsFalseAndSaysWhy(string code, string message)
    {
        Assert.False(module.Eval(module.Register("c", code)));
        Assert.Contains(errors, error => error.Contains(message));
    }

    [Fact]
    public void IdsIgnoreCaseAndTheLastRegistrationWins()
    {
        module.Register("HasGems", "false");
        module.Register("hasgems", "true");

        Assert.True(module.Eval("HASGEMS"));
        Assert.Equal("Condition not found: Other", Assert.Throws<KeyNotFoundException>(() => module.Eval("Other")).Message);
    }

    [Fact]
    public void GeneratedTextNeverThrowsAndIsFalseWhenItsEvaluationFails()
    {
        string[] pieces =
            ["(", ")", "not ", " and ", "||", "&", "<", ">=", "=", "!", ",", "-", ".", "1", "2.5", "World", "Pair", "true", "\"", "é", " "];
        // Up to 14 pieces are joined at random. One thread is required because the samples share
        // the module, the id "c" and the error list.
        Gen.Int[0, pieces.Length - 1].Array[0, 14]
            .Select(picks => string.Concat(picks.Select(pick => pieces[pick])))
            .Sample(AssertSurvives, iter: 3000, threads: 1);
        // Recursion this deep could overflow the stack, which .NET cannot catch and which would
        // end the whole test run.
        AssertSurvives(new string('(', 100_000));
        AssertSurvives(string.Concat(Enumerable.Repeat("true and ", 100_000)) + "true");

        void AssertSurvives(string code)
        {
            var condition = module.Register("c", code);
            // Clearing after registration drops the syntax messages, so only what evaluation
            // reports is judged.
            errors.Clear();
            var answer = module.Eval(condition);
            Assert.True(errors.Count == 0 || errors.Exists(error => error.Contains("Condition failed") || error.Contains("Unknown result")));
            Assert.False(answer && errors.Count > 0);
        }
    }

    public void Dispose() => host.Dispose();
}
