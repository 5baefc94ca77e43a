/*
 * Covers how player state moves between the local save, the cloud database and the running game.
 * Tests change one side, often by writing straight to the user's database node, then restart the
 * game or run it for some seconds and look at which values won. The stateTimeStamp under miscData
 * decides between the two copies, so tests shift it by a millisecond to steer the choice. Later
 * tests cover scheduling and retrying of sync passes, the access token's lifetime and account
 * linking.
 */
using Platform;
using Services;

namespace Tests.StateTests;

public sealed class CloudCopyTests
{
    [Fact]
    public void ProgressSurvivesARestartAndComesBackFromTheCloudWhenTheLocalSaveIsGone()
    {
        using var game = Play.Rules();
        game.State.resources.coins = 777;
        game.Restart();
        Assert.Equal(777, game.Coins);
        var saved = (game.State.equipments[0].id, game.State.first_open_time);
        game.Run(1);

        game.State.resources.coins = 888;
        // The restart below is told not to save, so the pause is what must get the 888 coins out
        // of memory. Deleting the preference afterwards leaves the cloud as their source.
        game.Host.SetPaused(true);
        Outside.Prefs.DeleteKey("PlayerState");
        game.Restart(save: false);

        Assert.Equal(888, game.Coins);
        Assert.Equal(saved, (game.State.equipments.Single().id, game.State.first_open_time));
    }

    /// <summary>
    /// Equal stamps keep the local 1 coin, and a cloud stamp one millisecond later brings in the
    /// cloud's 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void OnlyAStrictlyNewerCloudCopyReplacesTheLocalState(int millisecondsNewer, int coins)
    {
        using var game = Play.Rules(state => state.resources.coins = 1);
        game.Meta.SaveState();
        game.Run(1);
        var node = FirebaseAccount.userDatabaseRef!;
        game.Await(node.Child("resources").Child("coins").Write("2"));
        game.Await(node.Child("miscData").Child("stateTimeStamp").Write($"{game.State.miscData.stateTimeStamp + millisecondsNewer}"));

        game.Restart(save: false);

        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void WhatANewerCloudCopyLacksIsKeptAndUploadedAgain()
    {
        using var game = Play.Rules(state => (state.resources.coins, state.level.last_world) = (777, 2));
        game.Meta.SaveState();
        game.Run(1);

        var node = FirebaseAccount.userDatabaseRef!;
        // Writing null removes a node, which makes the cloud copy newer but incomplete.
        Array.ForEach(["resources", "version", "hardMode"], name => game.Await(node.Child(name).Write(null)));
        game.Await(node.Child("level").Child("last_world").Write("3"));
        game.Await(node.Child("miscData").Child("stateTimeStamp").Write($"{game.State.miscData.stateTimeStamp + 1}"));
        game.Restart(save: false);
        // The merge goes value by value: coins stay at the local 777 because the cloud has none,
        // while last_world takes the cloud's 3 over the local 2.
        Assert.Equal((777, 3), (game.Coins, game.State.level.last_world));

        game.Meta.SaveState();
        game.Run(1);
        Assert.NotNull(game.Await(FirebaseAccount.userDatabaseRef!.Child("hardMode").Read()));
    }

    [Fact]
    public void RequestsDuringAPassStartOneMoreWhichWritesOnlyWhatChanged()
    {
        using var game = Play.Rules();
        var sync = Runtime.PlayerStateProvider.DataSyncModule;
        sync.SyncSchedule();
        game.Run(1);
        var (passes, written) = (0, new HashSet<string>());
        // Subscribing after the first pass has finished keeps it out of the count.
        sync.SubscribeSuccessSync(() => passes++);
        foreach (var key in SyncDataMerger.GetControlledKeys())
        {
            FirebaseAccount.userDatabaseRef!.Child(key).Listen(() => written.Add(key));
        }

        game.State.resources.gems++;
        // Four requests arrive before the game runs again. They collapse into the pass already
        // begun plus one more, hence the two passes expected below.
        for (var i = 0; i < 4; i++)
        {
            sync.SyncSchedule();
        }

        game.Run(1);
        Assert.Equal(2, passes);
        // miscData is left out of the comparison because it holds the time stamp, which may change
        // without any other progress.
        Assert.Equal(["resources"], written.Except(["miscData"]));
    }

    /// <summary>
    /// After an earlier success, five failures are logged in the first 30 seconds and one more in
    /// the next 30, since the gaps grow. Without one, the first failure is not retried.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 6)]
    [InlineData(false, 1, 1)]
    public void AFailedPassIsRetriedEverMoreSlowlyButOnlyAfterAnEarlierSuccess(bool succeededBefore, int soon, int afterAMinute)
    {
        using var game = Play.Rules();
        game.ExpectError("DataSync failed");
        var sync = Runtime.PlayerStateProvider.DataSyncModule;
        if (succeededBefore)
        {
            sync.SyncSchedule();
            game.Run(1);
        }

        // The fault must come after the optional successful pass, or both cases would start
        // without a success.
        game.Platform.Faults[Service.CloudDatabase] = Fault.Fail;
        sync.SyncSchedule();

        game.Run(30);
        Assert.Equal(soon, game.Errors.Count);
        game.Run(30);
        Assert.Equal(afterAMinute, game.Errors.Count);
    }

    [Fact]
    public void TheAccessTokenIsKeptOutOfSightAndRefreshedWhenItsLifeIsOver()
    {
        using var game = Play.Rules();
        FirebaseAccount.SetUserToken("the-first-token", FirebaseAccount.userRef!);

        // The token is still served after 3589 seconds. One second more reaches 3590, where a
        // different token must come back.
        game.Skip(TimeSpan.FromSeconds(3589));
        Assert.Equal("the-first-token", game.Await(FirebaseAccount.GetAPIToken()));
        // The trailing wildcard also catches files with something appended to the extension.
        var files = Directory.GetFiles(Outside.DataFolder, "*.json*", SearchOption.AllDirectories);
        Assert.DoesNotContain(files, file => File.ReadAllText(file).Contains("the-first-token"));

        game.Skip(TimeSpan.FromSeconds(1));
        Assert.NotEqual("the-first-token", game.Await(FirebaseAccount.GetAPIToken()));
    }

    [Theory]
    [InlineData(false, SocialAuthStatus.Enabled)]
    [InlineData(true, SocialAuthStatus.Disabled)]
    public void LinkingAGameAccountThatIsTakenSwitchesTheUserButNotTheId(bool isTaken, SocialAuthStatus stored)
    {
        using var game = Play.Rules();
        var id = FirebaseAccount.userId;
        if (isTaken)
        {
            game.ExpectError("LinkWithCredentialAsync");
            game.ExpectError("belongs to another user");
            // The first sign-in ties the game account to a user, and the second moves the session
            // to another one, so the link below meets an account already taken.
            game.Await(Outside.Cloud.Auth.SignInWithGameAccount(game.Platform.GameAccount.Name));
            game.Await(Outside.Cloud.Auth.SignInWithCustomToken("token"));
        }

        game.Await(FirebaseAccount.LinkAccount());

        // When the account is taken, userRef points to the other user, but userId keeps its
        // earlier value in both cases.
        Assert.Equal((id, isTaken), (FirebaseAccount.userId, FirebaseAccount.userRef!.Id != id));
        Assert.Equal((int)stored, Outside.Prefs.GetInt(FirebaseAccount.SocialAuthKey));
    }
}
