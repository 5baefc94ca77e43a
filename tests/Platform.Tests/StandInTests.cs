/*
 * Checks the local replacements for outside services: database, sign-in, switches, backend, ads,
 * store, analytics and browser. Tests call a service, let the host wait or step so that answers
 * arrive, and compare what came back. Callbacks add words to one list, which shows both their
 * number and their order. An entry in Local.Faults makes a service stall or fail, and Restart
 * shows what was kept on disk.
 */
using Platform;

namespace Tests.StandInTests;

public sealed class StandInTests : PlatformTest, IStoreListener
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void TheDatabaseKeepsRawChildrenAndReadsANodeAsOneObject()
    {
        var user = Local.Cloud.Database.Child("users").Child("a");
        using var listening = user.Listen(() => heard.Add("changed"));
        Host.Await(Task.WhenAll(user.Child("name").Write("\"bell\\a\""), user.Child("level").Write("{\"current\":2}"), user.Child("old").Write("1")));
        Host.Await(user.Child("old").Write(null));
        // The listener hears three writes and one deletion, 4 in all. This write must not count:
        // ab begins like a but is a different child.
        Host.Await(Local.Cloud.Database.Child("users").Child("ab").Write("5"));
        Restart();

        user = Local.Cloud.Database.Child("users").Child("a");
        Assert.Equal(4, heard.Count);
        // \a is no valid JSON escape, so getting the name back unchanged shows that children are
        // stored as raw text, not parsed and written again.
        Assert.Equal("{\"name\":\"bell\\a\",\"level\":{\"current\":2}}", Host.Await(user.Read()));
        Assert.Equal("2", Host.Await(user.Child("level").Child("current").Read()));
        Assert.Null(Host.Await(user.Child("old").Read()));
        Assert.Throws<ArgumentException>(() => user.Child("../b"));
    }

    [Fact]
    public void AGameAccountBelongsToOneUserUntilItIsUnlinked()
    {
        var auth = Local.Cloud.Auth;
        var code = Host.Await(Local.GameAccount.RequestAuthCode());
        var owner = Host.Await(auth.SignInWithCustomToken("token"));
        Host.Await(owner.LinkGameAccount(code));
        var other = Host.Await(auth.SignInAnonymously());

        // Host.Await has to throw the service's own exception unwrapped, as Assert.Throws accepts
        // only the exact type.
        Assert.Throws<ServiceException>(() => Host.Await(other.LinkGameAccount(code)));
        Assert.Equal(owner.Id, Host.Await(auth.SignInWithGameAccount(code)).Id);
        // Unlinking frees the account, and the same code then leads to the other user.
        Host.Await(owner.Unlink(AccountProvider.PlayGames));
        Host.Await(other.LinkGameAccount(code));
        Assert.Equal(other.Id, Host.Await(auth.SignInWithGameAccount(code)).Id);
    }

    [Fact]
    public void SwitchesReadAsTheirDefaultsUntilTheFileIsFetchedAndActivated()
    {
        Directory.CreateDirectory(Folder["cloud"]);
        File.WriteAllText(Folder["cloud/switches.json"], """{ "tutorial": false, "share": 0.5, "group": { "name": "b" } }""");
        var config = Local.Cloud.RemoteConfig;
        Host.Await(config.SetDefaults(new Dictionary<string, object> { ["tutorial"] = true, ["cooldown"] = 60 }));
        Host.Await(config.Fetch(TimeSpan.Zero));
        // Fetched values stay pending until Activate, so the default true still answers although
        // the file says false.
        Assert.True(config.GetBool("tutorial"));

        Assert.True(Host.Await(config.Activate()));
        // Defaults fill in for keys the file lacks, such as cooldown; an object reads as compact
        // JSON and an unknown key as empty text.
        Assert.Equal(["false", "0.5", "{\"name\":\"b\"}", "60", ""], new[] { "tutorial", "share", "group", "cooldown", "other" }.Select(config.GetString));
    }

    [Fact]
    public void AStalledCallWaitsAndThenAnswersAsTheServiceDoes()
    {
        Local.Faults[Service.CloudDatabase] = Fault.Stall;
        var read = Local.Cloud.Database.Read();
        Host.Run(60);
        Assert.False(read.IsCompleted);

        // The waiting call takes notice of the changed fault and ends with it, so its fate is not
        // fixed when the call starts.
        Local.Faults[Service.CloudDatabase] = Fault.Fail;
        Assert.Throws<ServiceException>(() => Host.Await(read));
    }

    [Fact]
    public void TheBackendStandInWantsATokenAndKeepsTheName()
    {
        HttpResponse Post(string path, string json) => Host.Await(Local.Http.Send(HttpRequest.Post(path, json)));
        // The backend's answer is itself the custom token; signing in with it yields the ID token
        // that the later calls carry.
        var user = Host.Await(Local.Cloud.Auth.SignInWithCustomToken(Post("/api/v1/auth", "\"device\"").Text));
        var query = "?access_token=" + Host.Await(user.GetIdToken());

        Assert.Equal(200, Post("/api/v1/state/commands" + query, "{\"Commands\":[]}").Code);
        Assert.Equal(401, Post("/api/v1/state/commands?access_token=forged", "{\"Commands\":[]}").Code);
        Assert.Equal(400, Post("/api/v1/profile/name" + query, "\" \"").Code);
        Assert.Equal(200, Post("/api/v1/profile/name" + query, "\"Robin\"").Code);
        Restart();
        // Both the name and the access token must outlast the restart, as the old query is used
        // again.
        Assert.Contains("\"public_name\":\"Robin\"", Host.Await(Local.Http.Send(HttpRequest.Get("/api/v1/profile" + query))).Text);
    }

    [Theory]
    [InlineData(null, false, "loaded rewarded hidden")]
    [InlineData(null, true, "loaded hidden")]
    [InlineData(Service.AdLoad, false, "no-fill not-shown")]
    [InlineData(Service.AdShow, false, "loaded not-shown")]
    public void AnAdRewardsOnlyWhenWatchedToItsEnd(Service? failing, bool closeEarly, string expected)
    {
        var ads = Local.Ads;
        ads.Loaded += () => heard.Add("loaded");
        ads.LoadFailed += () => heard.Add("no-fill");
        ads.DisplayFailed += () => heard.Add("not-shown");
        ads.Rewarded += () => heard.Add("rewarded");
        ads.Hidden += () => heard.Add("hidden");
        // When nothing should fail, the fault goes to Review, which the ad calls don't depend on.
        Local.Faults[failing ?? Service.Review] = Fault.Fail;
        Time.Scale = 0;

        ads.Load("");
        Host.Step();
        ads.Show("");
        // The ad runs on despite Time.Scale 0. This stops half a second before its end, and the
        // full second below carries it past that point.
        Host.Run(PlaceholderAds.Duration - 0.5f);
        Assert.DoesNotContain("rewarded", heard);
        if (closeEarly)
        {
            ads.Close();
        }

        Host.Run(1);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(ads.IsReady(""));
    }

    [Fact]
    public void TheStoreDeliversOnlyWhatARunningRequestAskedFor()
    {
        var store = Local.Store;
        store.PriceOf = _ => 1234.5m;
        store.Initialize(["gems"], this);
        Host.Step();
        var gems = store.Find("gems")!;

        // Each round answers once and then calls Buy again with no request open, which must report
        // nothing. Ship was not among the initialised products, so its request fails and neither
        // Buy has an effect.
        foreach (var (product, answer) in new (string, Action)[] { ("gems", store.Cancel), ("ship", store.Buy), ("gems", store.Buy) })
        {
            store.Purchase(product);
            Host.Step();
            answer();
            store.Buy();
        }

        Assert.Equal(["ready", "UserCancelled", "ProductUnavailable", "bought gems"], heard);
        Assert.Equal(("$1,234.50", "USD"), (gems.PriceText, gems.CurrencyCode));
        Assert.Contains("signature", gems.Receipt);
    }

    [Fact]
    public void AnAnalyticsLogStaysBoundedAndHoldsNoReceipt()
    {
        var log = new AnalyticsLog(Folder["logs/events.jsonl"], new Faults(), maxBytes: 2000);
        log.SetUserProperty("payer", "1");
        for (var i = 0; i < 200; i++)
        {
            log.LogRevenue("gems", 1, 0.99, "hunter2", "hunter2");
            log.LogEvent("level", new Dictionary<string, object> { ["number"] = i });
        }

        var files = Directory.GetFiles(Folder["logs"]).Select(File.ReadAllText).ToList();
        // 400 records are logged, yet the folder's files together may hold only a little over
        // twice maxBytes.
        Assert.InRange(files.Sum(text => text.Length), 2000, 4600);
        Assert.DoesNotContain(files, text => text.Contains("hunter2"));
        // The last record is number 199 and still carries the property set before the loop.
        Assert.Equal((199, "1"), ((int)log.Records[^1]["parameters"]!["number"]!, (string)log.Records[^1]["userProperties"]!["payer"]!));
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheBrowser(string url, bool opens)
    {
        // This browser accepts everything, so a false can only come from OpenUrl's own check.
        Local.Device.Browser = _ => true;
        Assert.Equal(opens, Local.Device.OpenUrl(url));
    }

    void IStoreListener.OnInitialized() => heard.Add("ready");

    void IStoreListener.OnInitializeFailed(StoreFailure reason) => heard.Add(reason.ToString());

    void IStoreListener.OnPurchased(StoreProduct product) => heard.Add($"bought {product.Id}");

    void IStoreListener.OnPurchaseFailed(StoreProduct product, StoreFailure reason) => heard.Add(reason.ToString());
}
