/*
 * Registers the reward popup, its stage and view, and the daily rewards, and builds the chest that
 * the popup opens. The chest is a body with a glow and a burst, and its component gets one clip
 * for each step, from opening through clicks to two looping idles.
 */
using Content.Kit;
using Tolmar.RewardSystem;
using Tools;

namespace Content.Prizes;

/// <summary>The screens that hand out rewards.</summary>
public static class PrizeContent
{
    public static void Register(Catalog catalog) => catalog
        .AddScene(Constants.SceneNames.ResourceReward, RewardScreen.Scene)
        .Add(nameof(ResourceRewardCameraView), RewardScreen.Stage)
        .Add(nameof(ResourceRewardDetailedPopupView), RewardScreen.View)
        .AddScene("DailyReward", DailyScreen.Scene);

    /// <summary>The chest that opens in the reward popup, for an icon such as "chest_wood".</summary>
    public static Node OpeningChest(string icon)
    {
        var chest = new ResourceRewardLootBoxView();
        var root = Ui.Area(
            520,
            520,
            Ui.Glow(Theme.Gold, 900).At(0, 60).Inactive().Ref(out var glow),
            Ui.Icon(Icons.Common(icon), 520).Ref(out var body),
            Ui.Area(0, 0, Ui.StarBurst(420)).At(0, 80).Inactive().Ref(out var burst)).Named(icon);
        // The picture changes only after the pop and the wiggle. An icon needs a second picture
        // for this: "chest_wood" turns into "chest_wood_open".
        var open = Clip.Of(0.2f).On(body).Scale(0, 1, Ease.OutBack).Then().Wiggle(10)
            .Then().Picture(Icons.Common($"{icon}_open")).Show(glow, burst).Call(() => chest.HookOnShowCounterView(true));
        return root.With(chest)
            .Player(open, out chest.open)
            .Player(Spit().Call(() => chest.HookOnShowCounterView(true)), out chest.click)
            .Player(Spit().Hide(glow), out chest.lastClick)
            .Player(Clip.Of(0).On(glow).Pulse(1.15f, 1.2f).Looping(), out chest.idleFilled)
            .Player(Clip.Of(0).On(body).Pulse(0.98f, 2).Looping(), out chest.idleEmpty);

        // Squashes the body and springs it back. The burst is hidden first so that showing it
        // again makes a fresh one, and the closing Then lets the caller's next step come after the
        // spring.
        Clip Spit() => Clip.Of(0.08f).Hide(burst).On(body).Scale(new Vector3(1.15f, 0.85f, 1)).Then(0.2f).Show(burst).Scale(1, Ease.OutBack).Then();
    }
}
