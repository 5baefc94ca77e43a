using Tools;
using UI.Main;

/// <summary>Plans the reminders when the player leaves, cancels them on return, and acts on the one that opened the game.</summary>
public sealed class NotificationsModule
{
    private const long Minute = 60_000;
    private const long Hour = 60 * Minute;
    private const long msTimeBias = 10 * Minute;
    private const int EnergyToPlay = 5;
    private const int RegularTexts = 6;
    private const int ShopSection = 1;

    private readonly PlayerState m_playerState;
    private readonly HashSet<int> m_usedNotifications = [];
    private bool m_onMainNotificationChecked;

    public NotificationsModule(ApplicationLifecycle applicationLifecycle, PlayerState playerState)
    {
        m_playerState = playerState;
        AdsStats.NotificationService.Init(GetNotifications);
        applicationLifecycle.Subscribe(OnPauseChanged);
        Runtime.EventService.Meta.MainMenuAwake.Subscribe(CheckLastNotificationPayloadOnMain);
    }

    public List<NotificationData> GetNotifications() =>
    [
        .. Energy(),
        .. DailyReward(),
        .. Dungeon(),
        .. Inactivity(hoursAway: 24, atHour: 19, count: 1, priority: 7),
        .. Inactivity(hoursAway: 72, atHour: 19, count: 5, priority: 8),
        .. Inactivity(hoursAway: 120, atHour: 13, count: 5, priority: 8),
        .. ChestSlots(),
    ];

    private static NotificationData Push(string key, double time, int priority) =>
        new($"push.{key}.title".GetTranslation(), $"push.{key}.content".GetTranslation(), time, priority);

    private static double StampOfLocal(DateTime local) => TimeUtils.GetStampFromTime(TimeUtils.LocalToUTC(local));

    private static IEnumerable<NotificationData> Energy()
    {
        var energy = Runtime.ResourceSettings.energy.Value;
        var settings = Runtime.GameSettings;
        if (energy <= EnergyToPlay)
        {
            yield return Push("energy0", TimeToReach(EnergyToPlay), 6);
        }

        if (energy < 0.8f * settings.energyMax)
        {
            yield return Push("energy1", TimeToReach(settings.energyMax), 1);
        }

        double TimeToReach(int target) => TimeUtils.Now + (Math.Max(0, (int)(target - energy)) * settings.energyRestoreTime);
    }

    private static IEnumerable<NotificationData> DailyReward() =>
        GameServices.Instance.dailyRewardsModule.IsModuleTurnedOn
            ? [Push("dailyreward", TimeUtils.NextMidnight(TimeUtils.Now) + (12 * Hour) - msTimeBias, 4)]
            : [];

    /// <summary>A series in which each reminder waits twice as long as the one before, and then until the given local hour.</summary>
    private static IEnumerable<NotificationData> Inactivity(int hoursAway, int atHour, int count, int priority)
    {
        for (var i = 0; i < count; i++, hoursAway *= 2)
        {
            var local = TimeUtils.UTCToLocal(TimeUtils.NowDateTime.AddHours(hoursAway));
            var target = StampOfLocal(local.AddHours(atHour - local.Hour + (local.Hour >= atHour ? 24 : 0)));
            yield return Push($"regular{Rng.Range(0, RegularTexts)}", (Math.Floor(target / Hour) * Hour) - msTimeBias, priority);
        }
    }

    private static IEnumerable<NotificationData> ChestSlots()
    {
        var slots = GameServices.Instance.chestSlotsModule.Slots;
        var opening = slots.Where(slot => slot.State.Value == ChestSlotState.Opening).MinBy(slot => slot.OpeningTimeLeft);
        if (opening == null)
        {
            return slots.Any(slot => slot.State.Value == ChestSlotState.Filled) ? [Push("chestslot.forget", TimeUtils.Now + Minute, 0)] : [];
        }

        if (opening.Inside is not { } chest)
        {
            return [];
        }

        var name = ChestsFormatter.GetShopTitle(chest.name);
        var title = "push.chestslot.title".GetTranslation();
        var text = string.Format("push.chestslot.content".GetTranslation(), char.ToUpper(name[0]) + name[1..].ToLower());
        var ready = TimeUtils.Now + opening.OpeningTimeLeft.TotalMilliseconds;
        return [new(title, text, ready, 0), new(title, text, ready + opening.OpeningTimeFull.TotalMilliseconds, 0)];
    }

    private static NotificationPayload? LastNotificationPayload() =>
        AdsStats.NotificationService.GetLastNotificationPayload() is { Length: > 0 } text
            ? DataReader.Deserialize<NotificationPayload>(text)
            : null;

    private static void ExecuteNotificationPayload(NotificationPayload payload)
    {
        TimeUtils.IgnoreTimeCheck4Push |= payload.Action == NotificationAction.OpenShopFree;
        Scenes.Find<MainSceneController>()?.OpenShopAtSectionAfterFrame(ShopSection);
    }

    private IEnumerable<NotificationData> Dungeon() =>
        TimeUtils.TimeIsToday(m_playerState.statisticData.lastPlayDungeonTime)
            ? [Push("dungeon0", StampOfLocal(TimeUtils.UTCToLocal(TimeUtils.NowDateTime).Date.AddHours(19)), 5)]
            : [];

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            AdsStats.NotificationService.ReSchedule();
            return;
        }

        AdsStats.NotificationService.CancelNotifications();
        if (m_onMainNotificationChecked)
        {
            ActOnOpeningNotification();
        }
    }

    private void CheckLastNotificationPayloadOnMain()
    {
        if (!m_onMainNotificationChecked)
        {
            m_onMainNotificationChecked = true;
            ActOnOpeningNotification();
        }
    }

    private void ActOnOpeningNotification()
    {
        if (LastNotificationPayload() is { Action: not NotificationAction.None } payload && m_usedNotifications.Add(payload.Id))
        {
            ExecuteNotificationPayload(payload);
        }
    }
}
