/*
 * Drives the sandbox scenes as a user would, with taps on visible labels, key presses and
 * stretches of game time. Most tests get a running game from In, which opens a scene straight from
 * the hub, then look up the scene's main component with WaitFor and compare its state with what
 * was pressed. The first test goes through the Tools page instead, and the last needs only a
 * headless host and a few bare nodes. Whoever creates a game or host disposes it through a using
 * declaration.
 */
using Content.Debugging;
using Enemy;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using UI;
using UI.Popup;
using UITools;

namespace Tests.DebuggingTests;

public sealed class SandboxTests
{
    [Fact]
    public void EverySandboxOpensFromThePanelAndLeadsBackToTheHub()
    {
        using var game = Developer.InHub();
        foreach (var (scene, title, _) in Sandboxes.All)
        {
            game.OpenPage("Tools");
            game.Tap(title);
            game.Run(1);
            Assert.Equal(scene, game.SceneName);

            game.Tap("Close");
            game.WaitUntil(() => game.SceneName == "Main");
        }
    }

    [Fact]
    public void SpaceMakesBothFightersAttackAndGAddsOneAbilityAFrame()
    {
        using var game = In("Simple");
        var (hero, enemy) = (game.Hero.PlayerAttack, game.WaitFor<EnemyActor>());
        var (heroShots, enemyShots) = (0, 0);
        hero.onAttack += _ => heroShots++;
        enemy.onAttack += _ => enemyShots++;
        game.WaitFor<SandboxEnv>().NeedChangeAttackAbilities();

        // One press, though held for 0.3 seconds, must give one attack for each fighter in the
        // three seconds that follow, not a series.
        game.PressKey(InputKey.Space, hold: 0.3f);
        game.Run(3);
        Assert.Equal((1, 1), (heroShots, enemyShots));
        Assert.True(game.Sees("BoneArcher lvl. 1") && game.Sees("5/5"));

        // The key goes down and no release is fed, so it stays held: three frames at one ability
        // each bring a single starting ability to 4.
        Input.FeedKey(InputKey.G, down: true);
        game.Step(3);
        Assert.Equal(4, hero.abilities.Length);
    }

    [Fact]
    public void EquipmentIsBrowsedByTypeAndWornWithTheLastWeapon()
    {
        using var game = In("EquipmentSandbox");
        var (browser, preview) = (game.WaitFor<UIEquipmentPreview>(), game.WaitFor<CharacterPreview>());
        // The browser starts at index 0, so one step forward selects item 1. This weapon is
        // remembered to show that it stays worn after the type changes to hats.
        browser.NextEquip();
        var weapon = browser.CurrentEquipments[1];

        browser.EquipmentType = EquipmentType.Hat;
        // Stepping back from index 0 wraps round to the last hat; the step forward further down
        // wraps again, to the first.
        browser.PrevEquip();
        Assert.Equal([browser.CurrentEquipments[^1], weapon], preview.previewEquipments);

        browser.NextEquip();
        browser.PrevChar();
        Assert.Equal([browser.CurrentEquipments[0], weapon], preview.previewEquipments);
        Assert.Same(browser.BattleConfig.characters[^1], preview.previewCharacter);
    }

    [Fact]
    public void TheCharacterPickersDressTheChosenHeroAndItsTriggersPlay()
    {
        using var game = In("CharacterSandbox");
        var helper = game.WaitFor<CharacterHelper>();
        Assert.Equal(["Action", "Hello", "Joy"], helper.AnimationsList);

        string[] worn = [CharacterHelper.HelmetsList[^1], CharacterHelper.WeaponsList[1]];
        // A picker is opened by tapping the choice it shows at first, here "No hat" and later "Own
        // weapon"; the wanted item is then tapped by its name.
        game.Tap("No hat");
        game.Tap(worn[0]);
        game.Tap("Own weapon");
        game.Tap(worn[1]);
        Assert.All(worn, item => Assert.NotNull(CharacterHelper.FindChild(helper.model, item)));

        game.Tap("Joy");
        game.Step(2);
        Assert.Equal("Joy", helper.model.GetInChildren<Animator>()!.State()!.Name);
    }

    [Fact]
    public void AWatchedAdShowsTheRewardAndTheTestEventIsSent()
    {
        using var game = In("AdsSandbox");
        var panel = game.WaitFor<TestAdsStats>();
        Assert.False(panel.m_showInterstitialButton.Interactable);

        game.Tap("Rewarded ad");
        game.WaitUntil(() => panel.m_rewardForAdv.Active);
        game.Tap("Send test event");

        Assert.Equal("testValue", (string?)Assert.Single(game.Events("TestEvent"))["testKey"]);
    }

    [Fact]
    public void TheDailyListPaysTodaysRowOnceAndCountsDownToTheNext()
    {
        using var game = In("DailyListSandbox");
        var (list, coins) = (game.WaitFor<DailyRewardPopup>(), game.Coins);

        game.Tap("Claim");
        game.WaitForText("Tap to continue");
        game.TapAt(Screen.Size / 2);
        game.WaitUntil(() => !Services.PopupManager.IsAnyPopupShowing);

        // Time has run since the claim, so the twelve-hour wait already reads 11:59, and a skip of
        // twelve hours is enough to open the second row.
        Assert.True(game.Coins > coins && game.Sees("Next gift in 11:59"));
        Assert.Equal((true, false), (list.views[0].statusClaimed.Active, game.CanTap("Claim")));
        game.Skip(TimeSpan.FromHours(12));
        game.WaitUntil(() => list.views[1].claimButton.Node.Active);
    }

    [Fact]
    public void ChildrenAreFoundLevelByLevelAndClearedByName()
    {
        using var host = Host.Headless(seed: 1);
        // "Hand" lies one level deeper than "LeftHand". A search for "hand" must therefore give
        // "LeftHand", which shows that names match by part, without regard to case, and that a
        // nearer level wins.
        var body = Node.Spawn("Body").WithChildren(new Node("Arm").WithChildren(new Node("Hand")), new Node("LeftHand"));

        Assert.Equal("LeftHand", CharacterHelper.FindChild(body, "hand")?.Name);
        // Several names may be given: nothing matches "leg", so the search still succeeds through
        // "ARM".
        Assert.Equal("Arm", CharacterHelper.FindChild(body, "leg", "ARM")?.Name);

        CharacterHelper.ClearChild(body, ["arm"]);
        host.Step();
        Assert.Equal("LeftHand", Assert.Single(body.Children).Name);
    }

    /// <summary>
    /// Opens a sandbox by its scene name, bypassing the Tools page, and runs one second so that the
    /// scene has started. The caller owns the returned game and must dispose it.
    /// </summary>
    private static Play In(string scene)
    {
        var game = Developer.InHub();
        Sandboxes.Open(scene);
        game.Run(1);
        return game;
    }
}
