/*
 * Checks how preferences, secrets and service settings hold up against restarts, damaged files,
 * failed writes and killed processes. Tests write through Local or a KeyValueStore, then read
 * again or look at the files themselves. Where a test plants a damaged file, the platform is
 * closed or not yet opened, so the next use of Local has to load it.
 */
using System.Diagnostics;
using Platform;

namespace Tests.StorageTests;

public sealed class StorageTests : PlatformTest
{
    [Fact]
    public void ValuesSurviveARestartWithoutAFlushAndKeepTheirKind()
    {
        // The text begins like a date and holds a quote and a line break, so a store that
        // interprets strings would change it.
        Local.Prefs.SetString("text", "2024-01-01T00:00:00Z é\"\n");
        Local.Prefs.SetInt("int", -7);
        Local.Prefs.SetFloat("whole float", 3);
        Local.Prefs.SetFloat("float", 0.1f);
        Local.Prefs.SetInt("gone", 1);
        Local.Prefs.DeleteKey("gone");
        var deviceId = Local.Device.Id;
        Restart();

        var prefs = Local.Prefs;
        Assert.Equal("2024-01-01T00:00:00Z é\"\n", prefs.GetString("text"));
        Assert.Equal((-7, 3f, 0.1f), (prefs.GetInt("int"), prefs.GetFloat("whole float"), prefs.GetFloat("float")));
        // Kinds don't mix: a float of 3 asked for as an int gives the fallback 9.
        Assert.Equal((9, "none", false), (prefs.GetInt("whole float", 9), prefs.GetString("int", "none"), prefs.HasKey("gone")));

        prefs.DeleteAll();
        Restart();
        Assert.False(Local.Prefs.HasKey("text"));
        // The device id outlives DeleteAll, so clearing the preferences doesn't make a new device.
        Assert.Equal(deviceId, Local.Device.Id);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyIsUsed(string damage)
    {
        Local.Prefs.SetInt("coins", 1);
        // The second save turns the contents with 1 into the previous copy, which loading falls
        // back to.
        Local.Prefs.SetInt("coins", 2);
        Restart();
        File.WriteAllText(Folder["prefs.json"], damage);

        Assert.Equal(1, Local.Prefs.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(Folder["prefs.json.damaged-1"]));
        Assert.Contains(Logged, line => line.Contains("damaged"));
        Assert.Contains(Logged, line => line.Contains("previous copy"));
    }

    [Fact]
    public void AFailedWriteIsLoggedLeavesTheOldFileWholeAndIsTriedAgain()
    {
        Local.Prefs.SetInt("coins", 1);
        // A folder with the name of the temporary file blocks the save, so the old file must still
        // hold 1.
        Directory.CreateDirectory(Folder["prefs.json.new"]);
        Local.Prefs.SetInt("coins", 2);
        Assert.Contains(Logged, line => line.StartsWith("Could not save"));
        Assert.Equal(1, new KeyValueStore(Folder["prefs.json"]).GetInt("coins"));

        Directory.Delete(Folder["prefs.json.new"]);
        // Setting 2 again must write even if memory already holds 2; skipping it as unchanged
        // would leave 1 on disk.
        Local.Prefs.SetInt("coins", 2);
        Assert.Equal(2, new KeyValueStore(Folder["prefs.json"]).GetInt("coins"));
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesTheLastOrThePreviousValue()
    {
        var random = new Random(4);
        var path = Folder["prefs.json"];
        var saved = 0;
        for (var kill = 0; kill < 200; kill++)
        {
            var start =
                new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, path, $"{saved + 1}"]) { RedirectStandardOutput = true };
            using var saver = Process.Start(start)!;
            // Waiting for the first line makes sure that at least one save is done before the
            // kill.
            var output = saver.StandardOutput.ReadLine() + "\n";
            Thread.SpinWait(random.Next(100_000));
            saver.Kill();
            saver.WaitForExit();
            // The piece after the last line break is empty or a number cut off by the kill, so the
            // one before it counts: 5, 6 and an unfinished 7 give 6.
            var acknowledged = int.Parse((output + saver.StandardOutput.ReadToEnd()).Split('\n')[^2]);

            var text = new KeyValueStore(path).GetString("save");
            Assert.EndsWith(Program.Padding, text);
            saved = int.Parse(text.TrimEnd('x'));
            // Saving comes before printing, so a kill between the two leaves the file one ahead of
            // the output.
            Assert.InRange(saved, acknowledged, acknowledged + 1);
        }

        Assert.DoesNotContain(Logged, line => line.Contains("damaged"));
    }

    [Fact]
    public void ASecondGameOnTheFolderIsRefusedAndTouchesNothing()
    {
        Local.Prefs.SetInt("coins", 1);
        List<(string, DateTime)> Files() => [.. AllFiles().Select(file => (file, File.GetLastWriteTimeUtc(file)))];
        var before = Files();

        var error = Assert.Throws<IOException>(() => LocalPlatform.Open(Folder.Root));

        Assert.Contains("already running", error.Message);
        // A refused start must leave names and write times as they were, since the first game
        // still uses these files.
        Assert.Equal(before, Files());
    }

    [Fact]
    public void SecretsAreNeverInTheClearAndOnlyTheirOwnerCanReadThem()
    {
        Local.Secrets.Set("apiToken", "first-secret");
        // Both secrets share the ending searched for below, so a leftover copy of the first would
        // be found too.
        Local.Secrets.Set("apiToken", "second-secret");
        Restart();

        Assert.DoesNotContain(AllFiles(), file => File.ReadAllText(file).Contains("-secret"));
        foreach (var file in Directory.GetFiles(Folder["protected"]))
        {
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), file);
        }

        Assert.Equal("second-secret", Local.Secrets.Get("apiToken"));
        Restart();
        // The key goes while the platform is closed, so the next use has to cope without it and
        // reads the secret as empty.
        File.Delete(Folder["protected/key.json"]);
        Assert.Equal("", Local.Secrets.Get("apiToken"));
    }

    [Fact]
    public void DamagedServiceSettingsAreRefusedWithoutQuotingThem()
    {
        File.WriteAllText(Folder[ServiceSettings.FileName], "{\"AdsKey\": hunter2}");
        // ToString covers inner exceptions as well, so a parser's message may not quote the
        // content either.
        Assert.DoesNotContain("hunter2", Assert.Throws<InvalidDataException>(() => Local).ToString());

        // A failed open leaves the platform field null, so the next use of Local tries again with
        // the new file.
        File.WriteAllText(Folder[ServiceSettings.FileName], "{\"BackendAddress\": \"http://host/\", \"TimeHost\": null}");
        Assert.Equal(("http://host", ""), (Local.Settings.BackendAddress, Local.Settings.TimeHost));
    }

    [Theory]
    [InlineData("BackendAddress", "localhost:8080")]
    [InlineData("SettingsAddress", "/settings")]
    [InlineData("CommunityAddress", "ftp://example.org/hunter2")]
    public void AnAddressThatIsNoWebAddressIsRefusedByItsKey(string key, string address)
    {
        // The valid second address shows that the message blames the right key.
        File.WriteAllText(Folder[ServiceSettings.FileName], $"{{\"{key}\": \"{address}\", \"StorePageAddress\": \"https://example.org/\"}}");

        var refusal = Assert.Throws<InvalidDataException>(() => Local).Message;
        Assert.Contains(Folder[ServiceSettings.FileName], refusal);
        Assert.Contains($"{key} is not an http or https address", refusal);
        Assert.DoesNotContain(address, refusal);
    }

    private string[] AllFiles() => Directory.GetFiles(Folder.Root, "*", SearchOption.AllDirectories);
}
