/*
 * Pins down the text form that DataReader writes and how it reads text back, including damaged or
 * hostile text. Good values are compared by their text, and shared objects by identity. For bad
 * input there are two outcomes: a member that does not fit is dropped and keeps its default, while
 * text that is broken as a whole ends in a FormatException. The last test cuts and splices a real
 * save at random to show that no other exception gets out.
 */
using CsCheck;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tests.GameDataTests;

public sealed class DataReaderTests
{
    /// <summary>
    /// Pairs of a value and its exact text. Enum keys make a dictionary an object, while int keys
    /// make it a list of Key and Value pairs. An element whose declared type is only object carries
    /// its type name, and a plain number is then wrapped in $content.
    /// </summary>
    public static TheoryData<object, string> Texts => new()
    {
        { new[] { 0.1f, 2f, 1e-5f }, "[0.1,2.0,1E-05]" },
        { new[] { "é\u007f\a\0\n\"" }, "[\"\\u00e9\u007f\\a\\0\\n\\\"\"]" },
        { new Dictionary<Quality, int> { [Quality.Epic] = 2 }, """{"Epic":2}""" },
        { new Dictionary<int, long> { [3] = long.MaxValue }, """[{"Key":3,"Value":9223372036854775807}]""" },
        { new[] { new TimeSpan(1, 2, 3, 4) }, """["1.02:03:04"]""" },
        { new[] { new Vector2(1, 2) }, """[{"x":1.0,"y":2.0}]""" },
        { new[] { typeof(RewardCoin) }, """["Tolmar.RewardSystem.RewardCoin"]""" },
        { new object[] { 2 }, """[{"$content":2,"$type":"System.Int32"}]""" },
        { new Child(), """{"Auto":1,"own":null,"inherited":0}""" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ValuesHaveTheirStoredFormAndReadBack(object value, string text)
    {
        // The type is known only at run time, so the generic method is closed by reflection.
        // GetMethod finds it by name alone and would throw if Deserialize had a second public
        // overload.
        var read = typeof(DataReader).GetMethod(nameof(DataReader.Deserialize))!.MakeGenericMethod(value.GetType()).Invoke(null, [text]);

        Assert.Equal(text, DataReader.Serialize(value));
        // Arrays and dictionaries compare by reference, so the value read back is judged by
        // writing it again.
        Assert.Equal(text, DataReader.Serialize(read));
    }

    [Fact]
    public void AnObjectReachedTwiceIsStillOneObjectWhenReadBack()
    {
        List<string> shared = ["a"];
        var daily = new DailyRewardBalanceData { conditions = shared, triggers = shared };

        var read = DataReader.Deserialize<DailyRewardBalanceData[]>(DataReader.Serialize(new[] { daily, daily }))!;

        Assert.Same(read[0], read[1]);
        Assert.Same(read[0].conditions, read[0].triggers);
        Assert.Equal(shared, read[0].conditions);
    }

    [Fact]
    public void AMemberThatCannotBeConvertedKeepsItsDefaultAndTheRestIsRead()
    {
        // Names and enum values are matched with their case: "SoftCount" is not softCount, and
        // "epic" leaves quality null. The number 1e99 does not fit hardCount, which stays 0. In
        // the list, the 7 is dropped and the object after it is kept.
        var read = DataReader.Deserialize<RewardElementBalanceData>(
            """{"quality":"epic","weight":"heavy","SoftCount":5,"hardCount":1e99,"keysCount":3,"gears":[7,{"id":"a"}],"other":[]}""")!;

        Assert.Equal((null, 1, 0, 0, 3), (read.quality, read.weight, read.softCount, read.hardCount, read.keysCount));
        Assert.Equal("a", Assert.Single(read.gears!).id);
    }

    [Theory]
    [InlineData("System.Diagnostics.Process")]
    [InlineData("System.IO.FileInfo, System.Private.CoreLib")]
    [InlineData("System.Collections.Generic.List`1[System.Text.StringBuilder]")]
    [InlineData("Engine.Host")]
    [InlineData("System.Int32*")]
    [InlineData("[[")]
    public void ATypeNameThatIsNotTheGamesOwnResolvesToNothing(string name)
    {
        var element = DataReader.Deserialize<OverrideBalanceDataElement>($$$"""{"path":"a","value":{"$type":"{{{name}}}"}}""");

        Assert.Equal(("a", null), (element.path, element.value));
        // In a list, an unresolved type leaves no element at all, not a null one.
        Assert.Empty(DataReader.Deserialize<Type[]>($"[\"{name}\"]")!);
    }

    [Fact]
    public void ANamedTypeMustFitItsMember() =>
        Assert.Null(DataReader.Deserialize<RewardElementBalanceData>("""{"scrolls":{"$type":"BalanceData"}}""")!.scrolls);

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"a\":1,}")]
    [InlineData("{} x")]
    [InlineData("{\"a\":\"\\u12\"}")]
    public void TextThatIsNotTheRecordIsRefused(string text) => Assert.Throws<FormatException>(() => DataReader.Deserialize<BalanceData>(text));

    /// <summary>
    /// A stack overflow cannot be caught in .NET and would end the whole test run, so the reader
    /// has to give up at some depth by itself.
    /// </summary>
    [Fact]
    public void EndlessNestingIsRefusedWithoutOverflowingTheStack() =>
        Assert.Throws<FormatException>(() => DataReader.Deserialize<BalanceData>(new string('[', 1_000_000)));

    [Fact]
    public void ADamagedSaveIsReadOrRefusedAndNothingElse()
    {
        using var host = Host.Headless();
        var save = DataReader.Serialize(new PlayerState());
        // Pieces that break the structure, overflow a number or inject the reader's own $ref, $id
        // and $type marks. The last two end in a comma so that they can land in front of another
        // member.
        string[] splinters =
            ["", "{", "}", "[", "]", "\"", "\\", ",", ":", "null", "-", "1e999", "{\"$ref\":\"0\"}", "\"$id\":\"0\",", "\"$type\":\"System.Object\","];

        // The start stops 9 short of the end and at most 8 characters are cut, so Remove stays
        // within the text.
        Gen.Select(Gen.Int[0, save.Length - 9], Gen.Int[0, 8], Gen.Int[0, splinters.Length - 1].Select(index => splinters[index])).Sample(
            (at, length, splinter) => Record.Exception(() => _ = DataReader.Deserialize<PlayerState>(save.Remove(at, length).Insert(at, splinter)))
                is null or FormatException,
            iter: 3000,
            threads: 1);
    }

    private class Parent
    {
        public int inherited = 0;
    }

    /// <summary>
    /// Covers the member rules: a private setter is still stored, a null is written out, and
    /// inherited fields come last. The field marked NonSerialized and the property without a
    /// backing field are left out.
    /// </summary>
    private sealed class Child : Parent
    {
        public string? own = null;

        [NonSerialized]
        public int skipped = 1;

        public int Auto { get; private set; } = 1;

        public int Computed => Auto + 1;
    }
}
