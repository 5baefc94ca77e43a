/*
 * Builds the achievements popup and the row it uses as a template. Ref and Player fill the fields
 * of the popup and of the row's item while the nodes are made, so the components are created
 * before the nodes. The popup then plays the timelines, and the row's look follows its
 * AchievementState.
 */
using Content.Kit;
using UI.Popup;

namespace Content.Hub;

/// <summary>The list of achievements.</summary>
public static class AchievementsScreen
{
    private const float RowWidth = 880;
    private const float RowHeight = 230;

    public static Node Build()
    {
        // Loaded anew each time, so that the rows are sorted by what can be claimed now.
        var popup = new AchievementsPopup { prefItem = Row(), unloadAfterClose = true };
        // The list is kept as a node because the timelines below fade it apart from the window.
        var list = Ui.Image(Theme.Well, Ui.Scroll(Ui.Column(14).Padded(0, 18).Ref(out popup.container))).Stretch(32, 110, 32, 50);
        var root = Ui.Popup(popup, Ui.Window("achievements.title", height: 1860, list).Closable(out popup.closeButton).At(0, -30));
        // The first timeline hides the list at once, so the intro can fade it in over 0.2 seconds
        // without a flash.
        return root
            .Player(Clip.Of(0).On(list).Alpha(0), out popup.preIntroTimeline)
            .Player(Clip.Of(0.2f).On(list).Alpha(1), out popup.introTimeline)
            .Player(root.Closing(), out popup.outroTimeline);
    }

    /// <summary>
    /// Returns the component rather than its node, as that is what prefItem takes.
    /// </summary>
    private static AchievementsListItem Row()
    {
        var item = new AchievementsListItem();
        var reward = Ui.Row(6, Ui.Icon(Icons.Gem, 56).Ref(out item.rewardIcon), Ui.Text(42).Ref(out item.rewardText)).Width(200);
        var claim = Ui.Button(Theme.Green, "shop.other.claim", width: 206, height: 104).At(0, -38).Ref(out item.collectBtn);
        var done = Ui.Icon(Icons.Check, 110);
        // The usual row style with brighter colours and a gold rim, for rows that can be claimed.
        var lit = new Box(Theme.Row.Style with { Top = Color.Hex(0x7a63d8), Bottom = Color.Hex(0x4d3ca0), Rim = 5, RimColor = Theme.Gold });
        // Starts invisible and is shown by the intro. It lies inside an outer area of fixed size,
        // so sliding it does not disturb the column.
        var face = Ui.Image(
            Theme.Row,
            Ui.Card(Theme.Blue, 160, Ui.Icon(null, 120).Ref(out item.icon)).Anchor(Edge.Left, 104, 4),
            Ui.Text(40).Align(Edge.Left).Width(440).Pin(Edge.TopLeft, 204, 14).Ref(out item.titleText),
            Ui.Paragraph(null, 440, 30).Height(76).Tint(Theme.Muted).Align(Edge.Left).Pin(Edge.TopLeft, 204, 66).Ref(out item.subTitleText),
            Ui.Bar(Theme.Yellow, 436, 50, Ui.Text(30).Ref(out item.progressText)).Pin(Edge.BottomLeft, 204, 28).Ref(out item.progressView),
            Ui.Area(0, 0, reward, claim, done).Anchor(Edge.Right, 122, 4)).Faded(0);
        // Each state sets all three of reward, claim and done, so a row can go from any state to
        // any other. Claim lifts the reward by 56 to make room for the button, and Default puts it
        // back.
        return Ui.Area(RowWidth, RowHeight, face)
            .WithView(item)
            .State(AchievementState.Default, Clip.Of(0).On(face).Picture(Theme.Row).Show(reward).Hide(claim, done).On(reward).Move(Vector2.Zero))
            .State(AchievementState.Claim, Clip.Of(0).On(face).Picture(lit).Show(reward, claim).Hide(done).On(reward).Move(new Vector2(0, 56)))
            .State(AchievementState.Received, Clip.Of(0.3f).On(face).Picture(Theme.Row).Show(done).Hide(reward, claim).On(done).Scale(0, 1, Ease.OutBack))
            .Loop(AchievementState.Claim, Clip.Of(0).On(item.icon).Wiggle().Then(1))
            .Effect("OnCollect", Clip.Of(0).Pulse(1.04f, 0.3f))
            .Player(Clip.Of(0).On(face).Alpha(0), out item.preIntroTimeline)
            .Player(Clip.Of(0.25f).On(face).Alpha(0, 1).Slide(face, new Vector2(120, 0)), out item.introTimeline)
            .Require<AchievementsListItem>();
    }
}
