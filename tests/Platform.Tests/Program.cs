using Platform;

namespace Tests;

/// <summary>Run by the kill test as a process of its own: saves rising numbers until it is killed, and prints each once it is saved.</summary>
internal static class Program
{
    public static readonly string Padding = new('x', 20_000);

    private static void Main(string[] args)
    {
        var store = new KeyValueStore(args[0]);
        for (var number = int.Parse(args[1]); ; number++)
        {
            store.SetString("save", number + Padding);
            Console.WriteLine(number);
        }
    }
}
