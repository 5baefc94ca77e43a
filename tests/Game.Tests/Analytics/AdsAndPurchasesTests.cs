/*
 * Checks showing ads and buying products against the local services in Outside.Local, where a test
 * sets faults and decides on purchases. Callbacks write into Calls, so the asserts cover the order
 * and number of the answers as well as their content.
 */
using AdsStatsInternal;
using Platform;
using Tests.RuntimeTests;

namespace Tests.AnalyticsTests;

public sealed class AdsAndPurchasesTests : EngineTest
{
    [Theory]
    [InlineData("watched", "True")]
    [InlineData("closed", "False")]
    [InlineData("broken", "False")]
    public void AShowIsAnsweredOnceAndTheNextAdLoads(string fate, string answer)
    {
        Host.RunUntil(() => AdsStats.Ad.CanShow(AdType.Rewarded));
        Outside.Local.Faults[Service.AdShow] = fate == "broken" ? Fault.Fail : default;

        AdsStats.Ad.Show(AdType.Rewarded, rewarded => Calls.Add($"{rewarded}"));
        Host.Run(1);
        // Closing after one second breaks off the show and earns no reward; the watched ad is left
        // to run out in the seconds below.
        if (fate == "closed")
        {
            Outside.Local.Ads.Close();
        }

        Host.Run(5);
        Assert.Equal([answer], Calls);
        Assert.True(AdsStats.Ad.CanShow(AdType.Rewarded));
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowly()
    {
        var failedAt = new List<int>();
        Outside.Local.Faults[Service.AdLoad] = Fault.Fail;
        // Subscribed before Init, because the first load fails at once and would be missed.
        Outside.Ads.LoadFailed += () => failedAt.Add((int)Time.RealElapsed);

        AdsStats.Init();
        Host.Run(20);

        // The waits double: 2, 4, then 8 seconds. The next failure would come after the 20 seconds
        // run here.
        Assert.Equal([0, 2, 6, 14], failedAt);
    }

    [Fact]
    public void OnePurchaseRunsAtATimeAndACancelledOneGrantsNothing()
    {
        var store = OpenStore();

        Purchase(store, "gems");
        Purchase(store, "coins");
        Outside.Local.Store.Cancel();
        Host.Step();
        Purchase(store, "coins");
        Outside.Local.Store.Buy();
        Host.Step();

        // The second request is refused while the first is open, so its answer comes first. A paid
        // product is granted before its callback is called.
        Assert.Equal(["coins False", "gems False", "failed UserCancelled", "granted coins", "coins True"], Calls);
        Assert.False(Outside.Store.Find("coins")!.IsPending);
    }

    [Fact]
    public void TheDeliveryOfAnotherProductLeavesTheRequestWaiting()
    {
        var store = OpenStore();
        Purchase(store, "gems");

        // A delivery nobody asked for is granted, but must not answer the open request for gems.
        store.OnPurchased(Outside.Store.Find("coins")!);
        Assert.Equal(["granted coins"], Calls);

        Outside.Local.Store.Buy();
        Host.Step();
        Assert.Equal("gems True", Calls[^1]);
    }

    [Fact]
    public void AResultCallbackThatThrowsDoesNotBlockTheNextPurchase()
    {
        var store = OpenStore();
        store.Purchase("gems", "", (_, _) => Fail());
        Host.Run(0.1f);
        Outside.Local.Store.Buy();
        Host.Step();

        Purchase(store, "coins");
        Outside.Local.Store.Buy();
        Host.Step();

        // The grant precedes the failing callback, so gems are not lost, and the error is logged
        // once.
        Assert.Equal(["granted gems", "granted coins", "coins True"], Calls);
        Assert.StartsWith("Error: ", Assert.Single(Errors));
    }

    private IAPService OpenStore()
    {
        var store = new IAPService(Outside.Store);
        store.Init(id => Calls.Add($"granted {id}"), _ => { }, failed => Calls.Add($"failed {failed.FailReason}"), ["gems", "coins"]);
        // Purchases need a ready store, so the helper waits for it.
        Host.RunUntil(() => store.IsReady.Value);
        return store;
    }

    private void Purchase(IAPService store, string id)
    {
        store.Purchase(id, "", (paid, _) => Calls.Add($"{id} {paid}"));
        // Gives the store time to open the request that the test then buys or cancels.
        Host.Run(0.1f);
    }
}
