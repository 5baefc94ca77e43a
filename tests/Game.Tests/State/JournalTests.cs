/*
 * Tests the resource journal, which posts events to the server and keeps refused ones in a local
 * file until they can be flushed. The test class itself plays the state provider, the local state,
 * the HTTP sender and the JSON converter, so the journal's calls come back into the interface
 * methods at the bottom. Setting accepts decides how many further posts succeed, and received
 * records what those posts carried.
 */
using Newtonsoft.Json;
using Tolmar.GameResources;

namespace Tests.StateTests;

public sealed class JournalTests : IDisposable, IStateProvider, ILocalState, IHttpSender, IJsonConverter
{
    private readonly TempFolder folder = new();
    private readonly List<ValidationDataEvent> received = [];
    private readonly IGameResourceManager journal;
    private int accepts = int.MaxValue;

    public JournalTests() =>
        journal = GameResourceManagerFactory.CreateInstance(
            this, this, this, this, folder.Root, "http://host", () => Task.FromResult("token"));

    public string? CurrentLocalBackend { get; set; }

    private string FilePath => folder[LocalStorageBackend.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task AnAcceptedEventCarriesItsAmountsAndAnswersTheServersState()
    {
        var state = await journal.OnOpenChestForKeys(3, new ResourceCoin(5), new ResourceCoin(7), new ResourcePart("AURIEL", 2));

        var change = Assert.Single(received).resourceChange;
        // The two coin rewards are not summed to 12: the later 7 replaces the 5.
        Assert.Equal((7, 2, 3), (change.increased.coins, change.increased.parts.aurielParts, change.decreased.keys));
        Assert.Equal((999, null), (state.Coins, CurrentLocalBackend));
    }

    [Fact]
    public async Task RefusedEventsWaitInTheFileAndAreFlushedInOrderPastAnUnreadableLine()
    {
        accepts = 0;
        // A refused event answers with the local provider's 10 coins rather than the server's 999.
        Assert.Equal(10, (await journal.OnLevelStart()).Coins);
        File.AppendAllText(FilePath, "{ not json\n");
        await journal.OnLevelFinish();
        await journal.OnPassiveIncrease();

        // One post succeeds, so StartLevel leaves the file. The unreadable line goes too, and the
        // two later events remain.
        accepts = 1;
        await journal.CheckBackendReachable();
        Assert.Equal(("LOCAL", 2), (CurrentLocalBackend, File.ReadAllLines(FilePath).Length));

        accepts = int.MaxValue;
        // This call flushes the backlog and returns to REMOTE, but its own event is still written
        // to the file.
        await journal.OnEnergyRecovery();
        Assert.Equal(["StartLevel", "CompleteLevel", "PassiveIncrease"], received.Select(entry => entry.type));
        Assert.Equal("REMOTE", CurrentLocalBackend);
        Assert.Contains("EnergyRecovery", Assert.Single(File.ReadAllLines(FilePath)));
    }

    [Fact]
    public async Task AnEventThatNoBackendTakesFails()
    {
        accepts = 0;
        using (var full = File.Create(FilePath))
        {
            // One byte over 100 MiB makes the file backend refuse as well. The using block closes
            // the file before the journal needs it.
            full.SetLength((100 << 20) + 1);
        }

        Assert.Equal("Failed send event StartLevel", (await Assert.ThrowsAsync<IOException>(() => journal.OnLevelStart())).Message);
        Assert.Equal("LOCAL", CurrentLocalBackend);
    }

    Task<State> IStateProvider.GetState() => Task.FromResult(new State { Coins = 10 });

    Task<Response> IHttpSender.Post(string url, string json)
    {
        Assert.Equal("http://host/api/v1/resources/validation?access_token=token", url);
        // The counter drops with each post, so a value of 1 lets one through and answers 500
        // afterwards.
        if (accepts-- <= 0)
        {
            return Task.FromResult(new Response("", 500));
        }

        received.AddRange(JsonConvert.DeserializeObject<ValidationData>(json)!.inventoryChanges);
        return Task.FromResult(new Response("""{"coins":999}""", 200));
    }

    T IJsonConverter.From<T>(string json) => JsonConvert.DeserializeObject<T>(json)!;

    string IJsonConverter.To(object record) => JsonConvert.SerializeObject(record);
}
