/*
 * Checks which reminders are planned when the player leaves, how those due at night are moved or
 * merged, and how the one that opened the game is handled. Losing focus plans them and regaining
 * it clears them; the second test calls the service directly.
 */
using Platform;

namespace Tests.AnalyticsTests;

public sealed class NotificationTests
{
    [Fact]
    public void LeavingWithLowEnergyPlansTranslatedRemindersOutsideTheQuietHours()
    {
        // Far from UTC, so that quiet hours measured in UTC instead of local time would show up
        // below.
        var clock = new SteppedClock { Zone = TimeZoneInfo.CreateCustomTimeZone("Plus11", TimeSpan.FromHours(11.5), null, null) };
        using var game = Play.Rules(new PlayOptions { Clock = clock, Arrange = state => state.resources.energy = 0 });
        Localization.Select("es");

        game.Host.SetFocused(false);

        var planned = game.Platform.Notifications.Scheduled;
        Assert.Contains(planned, push => push.Title == "¡Energía al máximo!");
        Assert.All(planned, push => Assert.InRange(Clock.ToLocal(push.FireTimeUtc).Hour, 8, 23));

        game.Host.SetFocused(true);
        Assert.Empty(game.Platform.Notifications.Scheduled);
    }

    [Fact]
    public void NightNotificationsCollapseToTheMostImportantAtEight()
    {
        using var host = Host.Headless();
        var service = new NotificationService();
        service.Init(() =>
        [
            After(TimeSpan.FromSeconds(9), "too soon", 0),
            After(TimeSpan.FromHours(11.5), "late evening", 9),
            After(TimeSpan.FromHours(14), "two at night", 7),
            After(TimeSpan.FromHours(18), "six in the morning", 4),
            After(TimeSpan.FromHours(2), null, 0),
        ]);

        service.ReSchedule();

        // Counted from noon. The reminder due in 9 seconds and the one without a title are
        // dropped. Those for 02:00 and 06:00 become one at 08:00, and the lower number, 4, wins
        // over 7.
        Assert.Equal(
            ["late evening 23:30", "six in the morning 08:00"],
            Outside.Local.Notifications.Scheduled.Select(push => $"{push.Title} {push.FireTimeUtc:HH':'mm}"));

        static NotificationData After(TimeSpan span, string? title, int priority) =>
            new(title, "text", TimeUtils.Now + span.TotalMilliseconds, priority);
    }

    [Fact]
    public void TheNotificationThatOpenedTheGameIsActedOnOnce()
    {
        using var game = Play.Rules();
        game.Platform.Notifications.OpeningData = DataReader.Serialize(new NotificationPayload(NotificationAction.OpenShopFree));

        Runtime.EventService.Meta.MainMenuAwake.Publish();
        Assert.True(TimeUtils.IgnoreTimeCheck4Push);

        // Put back by hand, so the flag would be raised again only if the return acted on the same
        // payload twice.
        TimeUtils.IgnoreTimeCheck = false;
        game.Away(TimeSpan.FromMinutes(1));
        Assert.False(TimeUtils.IgnoreTimeCheck4Push);
    }
}
