/*
 * Follows state commands from an action through the pending file to the server and out of the file
 * again. A resource action changes the state at once and hands a command to the storage, which
 * writes it to disk before sending and removes it after a successful answer. Tests switch the
 * server's Answer between failure and success and wait on the log, the requests or the file, since
 * the sending runs alongside the frames. Commands that failed earlier travel together with the
 * next one.
 */
using CsCheck;
using Data.StateActions;
using Newtonsoft.Json.Linq;
using Platform;
using Services.Common;
using Services.StateModule;
using Services.StateModule.StateSynchronizations;
using Tolmar.LocalModule.Api;
using Tolmar.LocalModule.Api.Services.RemoteServices;
using Tolmar.SharedLatestModules.StateModule;
using Tolmar.SharedLatestModules.StateModule.Command;
using Tolmar.SharedLatestModules.StateModule.Commands;

namespace Tests.StateTests;

/// <summary>The state storage against a real HTTP server on loopback.</summary>
public sealed class PendingCommandTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly LoopbackServer server = new();
    private readonly CommandSerializer commands = CommandSerializer.CreateInstance(new Serializer());
    private readonly PlayerState state = new();
    private readonly List<string> logged = [];
    private readonly StateStorage storage;
    private readonly ResourceAction actions;

    public PendingCommandTests()
    {
        var controller = new StateController(server.Address, new AccessTokenProvider(), new Serializer());
        storage = new StateStorage(state, new StateCommandLocalStorage(commands), new StateCommandRemoteStorage(controller, commands));
        actions = new ResourceAction(state, new ReactiveState(state), storage);
        Log.Emitted += entry => logged.Add(entry.Message);
    }

    private static string PendingPath => Path.Combine(Outside.DataFolder, StateCommandLocalStorage.FileName);
    private static string[] Pending => File.ReadAllLines(PendingPath);
    /// <summary>
    /// Counting this log line tells a test that a send attempt has ended, which the file alone
    /// can't show because a failed command stays in it.
    /// </summary>
    private int Failures => logged.Count(line => line.StartsWith("Write state commands failed: "));

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void ChangesApplyAtOnceWaitWhileTheServerIsDownAndLeaveInOrderWhenItIsBack()
    {
        // An empty answer gives the client no HTTP response at all, a different failure from the
        // 500 used next.
        server.Answer = _ => "";
        actions.RecoverEnergy(1);
        Assert.Equal(1, state.resources.energy);
        WaitUntil(() => Failures == 1);
        server.Answer = _ => LoopbackServer.Reply(500, "");
        actions.RecoverEnergy(2);
        WaitUntil(() => Failures == 2);
        Assert.Equal(2, Pending.Length);

        server.Answer = _ => LoopbackServer.Reply(204, "");
        actions.RecoverEnergy(3);
        // An empty file means the server's success has been processed, so the last request is
        // complete and can be inspected.
        WaitUntil(() => Pending.Length == 0);

        var request = server.Requests.Last();
        Assert.Equal([1, 2, 3], Sent(request).Select(command => (int)command["Energy"]!));
        Assert.StartsWith("/api/v1/state/commands?access_token=", request.Target);
        // The part after "=" is the access token, which must not turn up in the log.
        Assert.DoesNotContain(logged, line => line.Contains(request.Target.Split('=')[1]));
    }

    [Fact]
    public void ACommandIsOnDiskWhileItsRequestIsStillUnanswered()
    {
        // A null answer leaves the request open, so the command is looked for on disk before any
        // result is known.
        server.Answer = _ => null;
        actions.RecoverEnergy(7);
        WaitUntil(() => !server.Requests.IsEmpty);

        Assert.Equal(7, Assert.IsType<EnergyRecoveryCommand>(commands.Deserialize(Assert.Single(Pending))).Energy);
    }

    [Fact]
    public void UnreadableLinesAreSkippedAndATornOneDoesNotSwallowTheNextCommand()
    {
        // The file holds two good commands, a blank line, an unknown command and a line cut after
        // 30 characters with no line break. Appending straight after that would join the next
        // command to the torn one and lose both.
        File.WriteAllText(PendingPath, $"{Line(1)}\n\n{Line(9).Replace("EnergyRecovery", "Unknown")}\n{Line(2)}\n{Line(9)[..30]}");
        server.Answer = _ => LoopbackServer.Reply(500, "");
        actions.RecoverEnergy(3);
        WaitUntil(() => Failures == 1);
        server.Answer = _ => LoopbackServer.Reply(200, "{}");
        actions.RecoverEnergy(4);
        WaitUntil(() => Pending.Length == 0);

        Assert.Equal([1, 2, 3, 4], Sent(server.Requests.Last()).Select(command => (int)command["Energy"]!));
        Assert.Contains(logged, line => line.Contains("Command 'UnknownCommand' not found"));
    }

    [Fact]
    public void NoGeneratedGarbageHidesTheCommandAfterIt()
    {
        var line = Line(1);
        // Nesting this deep could exhaust the stack of a recursive parser, and .NET can't catch a
        // stack overflow.
        var deep = new string('[', 50_000);
        string[] odd = ["null", "{}", "[]", deep, """{"Name":"HeroesSyncCommand"}""", $$"""{"Name":"HeroesSyncCommand","Content":"{\"x\":{{deep}}"}"""];
        // Garbage is an arbitrary string, one of the odd texts, or a valid line with one character
        // replaced, which may even be a line break.
        var garbage = Gen.OneOf(
            Gen.String,
            Gen.Int[0, odd.Length - 1].Select(i => odd[i]),
            Gen.Select(Gen.Int[0, line.Length - 1], Gen.Char, (at, character) => line[..at] + character + line[(at + 1)..]));
        var file = new StateCommandLocalStorage(commands);

        garbage.Sample(
            text =>
            {
                // Generated strings can hold unpaired surrogates. GetBytes replaces them, whereas
                // File.WriteAllText would throw with its default encoding.
                File.WriteAllBytes(PendingPath, System.Text.Encoding.UTF8.GetBytes($"{text}\n{Line(42)}\n"));
                // Garbage may yield any number of commands, so just the last one is checked. A
                // single thread is used because the samples share one file.
                return file.ReadMany()[^1] is EnergyRecoveryCommand { Energy: 42 };
            },
            iter: 500,
            threads: 1);
    }

    [Fact]
    public void TheFullSyncsCarryTheStateAsItWasWhenTheyWereBuiltAndRunOnce()
    {
        state.heroes["Mari"] = new HeroState();
        state.equipments.Add(new EquipmentState());
        // This write keeps the sender busy, so the syncs queue up behind it and there is time to
        // change the state before they are sent.
        var occupied = storage.Write(new EnergyRecoveryCommand());
        new StateSynchronization(storage).Apply(state);
        new StateSynchronization(storage).Apply(state);
        Assert.False(occupied.IsCompleted);

        actions.RecoverEnergy(5);
        state.heroes["Mari"].level = state.equipments[0].level = 9;
        // Five requests are the first write, three full syncs and the energy command. The second
        // Apply adds none.
        WaitUntil(() => server.Requests.Count == 5);

        var sent = server.Requests.SelectMany(Sent).ToList();
        // Energy was already 5 in memory when this was sent. The 0 shows that the sync copied the
        // state when it was built.
        Assert.Equal(0, (int)sent[1]["resources"]!["energy"]!);
        Assert.Equal((1, 1), ((int)sent[2]["heroes"]!["Mari"]!["level"]!, (int)sent[3]["equipments"]![0]!["level"]!));
        Assert.Equal(5, (int)sent[4]["Energy"]!);
    }

    /// <summary>
    /// Content is JSON text inside a JSON string, so it is parsed a second time.
    /// </summary>
    private static IEnumerable<JObject> Sent(LoopbackServer.Request request) =>
        JObject.Parse(request.Body)["Commands"]!.Select(envelope => JObject.Parse((string)envelope["Content"]!));

    private string Line(int energy) => commands.Serialize(new EnergyRecoveryCommand { Energy = energy });

    /// <summary>Sockets answer in real time, however fast the frames run.</summary>
    private void WaitUntil(Func<bool> isOver) => host.RunUntil(() => isOver() || Pause(), limit: 300);

    /// <summary>
    /// Returning false keeps the wait going, and the sleep gives the sockets real time between two
    /// checks.
    /// </summary>
    private static bool Pause()
    {
        Thread.Sleep(1);
        return false;
    }
}
