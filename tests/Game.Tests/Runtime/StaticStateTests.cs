/*
 * Guards the rule that a class with a writable static field registers a reset with Statics, so
 * that one game leaves nothing behind for the next. Reflection lists such fields, and
 * RegistersReset scans the bytes of the class's static constructor for a call into Statics. A
 * failure names each offending field with its type.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Content;

namespace Tests.RuntimeTests;

public sealed class StaticStateTests
{
    /// <summary>
    /// DeclaredOnly attributes a field to the class that declares it.
    /// </summary>
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void EveryClassWithAWritableStaticRegistersItsReset()
    {
        // Each known type merely stands for its assembly, all of whose types are examined.
        var forgetful =
            from type in new[] { typeof(Host), typeof(Platform.LocalPlatform), typeof(GameServices), typeof(GameContent) }.SelectMany(known => known.Assembly.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<') && !RegistersReset(type)
            from field in type.GetFields(Static)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.FullName}.{field.Name}";

        Assert.Empty(forgetful);
    }

    // Looks for a call of Statics.OnReset in the static constructor's code.
    private static bool RegistersReset(Type type)
    {
        const byte Call = 0x28;
        const byte MethodDefinitionTable = 0x06;
        const byte MemberReferenceTable = 0x0A;
        var code = type.TypeInitializer?.GetMethodBody()?.GetILAsByteArray() ?? [];
        // A call is one opcode byte and a four-byte token, lowest byte first, so the byte at
        // offset 4 names the token's table. Stopping 4 short of the end keeps that byte in range,
        // and an empty body gives no positions.
        return Enumerable.Range(0, Math.Max(0, code.Length - 4))
            .Where(at => code[at] == Call && code[at + 4] is MethodDefinitionTable or MemberReferenceTable)
            .Select(at => Resolve(type.Module, BitConverter.ToInt32(code, at + 1), type.GetGenericArguments()))
            .Any(member => member?.DeclaringType == typeof(Statics));
    }

    // The bytes are scanned without decoding the instructions, so an operand may look like a call whose token leads nowhere.
    private static MemberInfo? Resolve(Module module, int token, Type[] typeArguments)
    {
        // An out-of-range token raises a subclass of ArgumentException, so it is caught here too
        // and counts as no match.
        try
        {
            return module.ResolveMember(token, typeArguments, null);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
