/*
 * Shows the settings and writes each switch straight into the player's saved settings. OnCreate
 * wires the controls, OnEnable loads the saved values and takes a snapshot, and OnDisable compares
 * that snapshot with the saved values to report changes. Build is called by the popup and writes
 * the version line. Linking an account ends by refreshing the link button from a stored
 * preference.
 */
using Platform;
using Services;
using Tolmar.GameResources;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tools;
using UI.UIElements;

namespace Tolmar.Core.UI;

/// <summary>The sound switches, the account link, the ways to the language list and the community, and the version line.</summary>
public sealed class SettingsPopupView : StateTimelinedMonobehaviour<PopupTemplateState>
{
    private const int LinkOffered = 2;

    public UiText versionText = null!;
    public Toggle sfx = null!;
    public Toggle music = null!;
    public Toggle haptic = null!;
    public UiButton linkAccountButton = null!;
    public ButtonText linkButtonTitle = null!;
    public UiButton closeButton = null!;

    private SettingsStateStatData? snapshot;

    public Action? OnClose { get; set; }

    private static SettingsData Saved => Runtime.PlayerState.settingsData;

    public static void OpenSetLanguagePopup() => GameScenes.OpenLanguage().Forget();

    public static void OpenUrl(string url) => Outside.Device.OpenUrl(url);

    public static void OpenDiscordURL()
    {
        OpenUrl(Outside.Settings.CommunityAddress);
        // Opening the address is what sets this flag, and it is set before the recalculation so
        // that the achievements can take it into account.
        Runtime.PlayerState.statisticData.discordJoinDone = true;
        GameServices.Instance.achievementsModule.RecalculateIntent();
    }

    public void Build()
    {
        State = PopupTemplateState.Hidden;
        // The separating space belongs to the user part, so the line has no trailing blank when
        // there is no user id.
        var user = string.IsNullOrWhiteSpace(FirebaseAccount.userId) ? "" : " " + FirebaseAccount.userId;
        versionText.Text = $"v{App.Version}{ExperimentSuffix()}{user}";
        State = PopupTemplateState.Default;
    }

    public void CopyVersionToClipboard() => Outside.Device.Clipboard = versionText.Text;

    public void LinkAccount() => LinkAndRefresh().Forget();

    protected override void OnCreate()
    {
        // OnClose is read when the callback runs, not here, so it may be assigned after this
        // wiring.
        closeButton.Clicked += () => SetStateSafe(PopupTemplateState.Hidden, () => OnClose?.Invoke());
        // The assignment is itself the argument, so the new value is saved before the sound
        // manager receives it.
        sfx.OnUpdate = isOn => Runtime.SoundsManager.Gameplay.ToggleFxVolume(Saved.isSFXOn = isOn);
        music.OnUpdate = isOn => Runtime.SoundsManager.Gameplay.ToggleMusicVolume(Saved.isMusicOn = isOn);
        haptic.OnUpdate = isOn => Saved.isHapticOn = isOn;
        linkButtonTitle.Text = "Link to Play Games";
        linkAccountButton.Clicked += LinkAccount;
        haptic.Node.Parent!.Active = Haptic.HapticSupported();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (sfx.isOn, music.isOn, haptic.isOn) = (Saved.isSFXOn, Saved.isMusicOn, Saved.isHapticOn);
        Array.ForEach([sfx, music, haptic], toggle => toggle.UpdateView());
        snapshot = new SettingsStateStatData();
        RefreshLinkButton();
    }

    protected override void OnDisable()
    {
        Report(SettingsNames.music, snapshot?.MusicState, Saved.isMusicOn);
        Report(SettingsNames.sound, snapshot?.SoundState, Saved.isSFXOn);
        Report(SettingsNames.vibration, snapshot?.VibrationState, Saved.isHapticOn);
    }

    private static void Report(SettingsNames setting, bool? before, bool now)
    {
        // True only when a snapshot exists and its value is the opposite of the current one. On
        // then off is reported, on-off-on is not, and a null snapshot reports nothing.
        if (before == !now)
        {
            GameServices.Instance.statModule.ReportSettingsChange(setting.ToString(), now);
        }
    }

    /// <summary>
    /// Takes the first and last letter of the experiment's name: "speed" with case "b" gives
    /// "_sd_b". If either part is null or empty, nothing is added.
    /// </summary>
    private static string ExperimentSuffix() =>
        ABProviderModule.AbGroupData is { ExperimentName: { Length: > 0 } name, ExperimentCase: { Length: > 0 } variant }
            ? $"_{name[0]}{name[^1]}_{variant}"
            : "";

    private async Task LinkAndRefresh()
    {
        await FirebaseAccount.LinkAccount();
        // The popup may have been destroyed while the link was awaited, and then there is no
        // button to refresh.
        if (!IsDestroyed)
        {
            RefreshLinkButton();
        }
    }

    private void RefreshLinkButton() => linkAccountButton.Node.Active = Outside.Prefs.GetInt(FirebaseAccount.SocialAuthKey) == LinkOffered;
}
