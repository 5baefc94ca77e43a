using Services;

namespace Tests;

/// <summary>Checks after every frame what must hold whatever the player does. Lasts for one launch of the game.</summary>
public sealed class Referee
{
    private const int Second = 60;

    private readonly Play game;
    private readonly Dictionary<string, int> since = [];
    private readonly Dictionary<string, int> bookedAt = [];
    private Ledger? ledger;
    private string? foul;
    private int placeSince;

    public Referee(Play game)
    {
        this.game = game;
    }

    /// <summary>The scene, its room if it has rooms, and the popups over it.</summary>
    public string Place { get; private set; } = "";

    /// <summary>Frames since <see cref="Place"/> last changed.</summary>
    public int Stay => Time.Frame - placeSince;

    /// <summary>Off while an outside service is made to fail: then waiting is allowed, and the backend's books may lag.</summary>
    public bool ServicesWork { get; set; } = true;

    /// <summary>The last save of this launch and the one before it.</summary>
    public (string Last, string Previous) Saves { get; private set; } = ("", "");

    private static bool IsCovered => LoadingListener.Instance is { IsLoadingNow: true };

    public void Check()
    {
        var popups = PopupManager.Showing.Select(popup => popup.Name).ToList();
        var place = string.Join(" > ", popups.Prepend(Play.IsInBattle ? $"{game.SceneName} {game.Arena.CurrentSectionIndex}" : game.SceneName));
        (Place, placeSince) = place == Place ? (Place, placeSince) : (place, Time.Frame);

        var save = game.Platform.Prefs.GetString(Tools.Constants.Paths.PlayerStateKey);
        Saves = ReferenceEquals(save, Saves.Last) ? Saves : (save, Saves.Last);

        Assert.True(foul is null, foul);

        // Only a notice is meant to be shown anew while it is still up.
        Assert.True(popups.CountBy(name => name).All(open => open.Value == 1 || open.Key == "globalmessage"), "One popup is open twice");
        Limit(Time.Scale == 0 && popups.Count == 0, 3, "Time stands still with no popup");
        Limit(Time.Scale != 0 && popups.Count > 0, 3, "Time runs under a popup");
        if (ServicesWork)
        {
            Limit(IsCovered && popups.Count == 0, 20, "The loading cover stays");
            Limit(game.IsLoading && popups.Count == 0, 20, "The start-up does not end");
            Limit(CustomStandaloneInputModule.RecieverList is [null, ..], 20, "All input stays blocked");
            Assert.True(Stay < 240 * Second, "There is no way on from here");
        }

        if (GameServices.Instance.InitDone)
        {
            CheckBooks();
        }
    }

    private void CheckBooks()
    {
        if (ledger is null)
        {
            ledger = new Ledger(game.State.resources);
            ledger.Join(game.Platform);
            ledger.Booked += OnBooked;
        }

        var purse = game.State.resources;
        int[] counters =
        [
            purse.coins, purse.gems, purse.energy, purse.keys, purse.heroReceipts,
            .. purse.equipmentsReceipts.Values, .. purse.heroStones.Values, .. purse.fuses.Values,
        ];
        Assert.True(counters.Min() >= 0, "More was paid than the player had");
        Assert.True(game.State.equipments.DistinctBy(item => item.id).Count() == game.State.equipments.Count, "An item was granted twice");
        if (Time.Frame % Second == 0)
        {
            Limit(ServicesWork && !ledger.AgreesWith(game.State), 3, "The backend's books differ from the player's purse");
            Limit(Runtime.ResourceSettings.coins.Value != (float)purse.coins, 3, "The coin counter differs from the player's purse");
        }
    }

    // No offer can be taken again within half a second: each one closes, changes its price or shows its reward first.
    private void OnBooked(string command)
    {
        if (ServicesWork && bookedAt.TryGetValue(command, out var frame) && Time.Frame - frame < Second / 2)
        {
            foul = $"Booked twice: {command}";
        }

        bookedAt[command] = Time.Frame;
    }

    private void Limit(bool holds, int seconds, string complaint)
    {
        if (!holds)
        {
            since.Remove(complaint);
        }
        else if (!since.TryAdd(complaint, Time.Frame))
        {
            Assert.True(Time.Frame - since[complaint] < seconds * Second, complaint);
        }
    }
}
