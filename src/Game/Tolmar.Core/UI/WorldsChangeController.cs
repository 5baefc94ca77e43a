/*
 * Keeps the hub on one world and animates the change to another. On start it dresses the scene for
 * the last viewed world and, if the current one differs, swaps to that after a short delay; a
 * choice in the selection popup swaps through ChangeToWorld. SwapWorlds puts the new art on the
 * waiting image, turns both images, exchanges their roles through imagesHaveRotated and has
 * ShowWorld recolour the rest. OnStart copies the materials before anything animates them.
 */
using System.Collections;
using System.Globalization;
using Services;
using UI.UITools;
using UI.WorldMap;

namespace UI;

/// <summary>
/// The world in the middle of the hub, with its name, its sky and its music. Two images take turns: one shows the current world while
/// the other waits, dissolved, for the next.
/// </summary>
public sealed class WorldsChangeController : Component
{
    /// <summary>
    /// Seconds for which the last viewed world stays on show before the current one arrives.
    /// </summary>
    private const float NewWorldDelay = 0.4f;
    private const float CalmCloudSpeed = 0.5f;

    public UiImage background = null!;
    public UiImage circleBackground = null!;
    public UiImage worldImageA = null!;
    public UiImage worldImageB = null!;
    public float duration = 1;
    public float maskStepDuration = 1;
    public float maskRotationDuration = 1;
    public float twirlDuration = 1;
    public float twirlMaxValue = 1;
    public float backgroundChangeDuration = 1;
    public float cloudSpeedChangeDuration = 1;
    public float cloudMaxSpeedValue = 10;
    public UiText worldName = null!;
    public UiLocalizedText topStage = null!;
    public UiParticles[] cloudsParticles = [];
    public UiParticles[] blackCloudsParticles = [];
    public UiGroup ringFx = null!;
    public UiParticles embersParticle = null!;
    public UiParticles embersTransitionParticle = null!;
    public UiButton worldButton = null!;
    public Vector2 maskNormalPosition = new(0.4f, 0.6f);
    public Vector2 maskHiddenPosition = new(1, 1);

    /// <summary>
    /// False while image A is the shown one. Each swap flips it, and ShownImage and HiddenImage
    /// both follow from it.
    /// </summary>
    private bool imagesHaveRotated;
    private int currentWorldIndex;
    /// <summary>
    /// Held from the start of a swap until its sequence completes, and null again after that.
    /// </summary>
    private IDisposable? unblockInput;

    private static ILevelSettings Levels => Runtime.LevelSettingsProvider.Current;

    private static bool IsHardMode => Runtime.PlayerState.hardMode.active;

    private UiImage ShownImage => imagesHaveRotated ? worldImageB : worldImageA;

    private UiImage HiddenImage => imagesHaveRotated ? worldImageA : worldImageB;

    /// <summary>
    /// With save false only the display moves on, and the stored level indexes keep their values.
    /// </summary>
    public void ChangeToWorld(int next, bool save)
    {
        if (next == currentWorldIndex)
        {
            return;
        }

        currentWorldIndex = next;
        if (save)
        {
            Levels.CurrentLevelIndex = next;
            Levels.LastViewedLevelIndex = next;
        }

        SwapWorlds();
    }

    public void HandleOpenWorldsSelectPopup() => SelectWorld().Forget();

    protected override void OnCreate() => worldButton.Clicked += HandleOpenWorldsSelectPopup;

    protected override void OnEnable() => Runtime.ShowKeysReceiverIfNeeded();

    protected override void OnStart()
    {
        // Images A and B need separate copies because they dissolve in opposite directions at the
        // same time, and the tweens must not write into a shared material.
        foreach (var image in (UiImage[])[worldImageA, worldImageB, circleBackground, background])
        {
            image.UseCopyOf(image.Material!);
        }

        var lastIndex = Levels.Levels.Count() - 1;
        // The stored indexes may lie outside the level list, so both are clamped and written back:
        // with 10 levels, a stored 12 becomes 9.
        var lastViewedWorldIndex = Levels.LastViewedLevelIndex = Maths.Clamp(Levels.LastViewedLevelIndex, 0, lastIndex);
        Levels.CurrentLevelIndex = currentWorldIndex = Maths.Clamp(Levels.CurrentLevelIndex, 0, lastIndex);
        var worldViewConfigA = WorldItemView.At(lastViewedWorldIndex)
            ?? throw new InvalidOperationException($"World {lastViewedWorldIndex} has no art");
        worldImageA.Sprite = worldViewConfigA.worldImage;
        // Uses the last viewed index, not the current one, so the player first sees the world they
        // left. A duration of 0 leaves no gradual blend.
        ShowWorld(worldViewConfigA, lastViewedWorldIndex, blendDuration: 0);
        ApplyGameModeLook();
        if (lastViewedWorldIndex != currentWorldIndex)
        {
            // A tween, unlike a routine, goes on when the player changes tabs.
            Tween.After(NewWorldDelay, ArriveInNewWorld).OnGameTime().SetTarget(this);
        }
    }

    protected override void OnDisable() => Runtime.HideKeysReceiverIfNeeded();

    protected override void OnDestroy()
    {
        // Gives input back if the node is destroyed in the middle of a swap, before the sequence
        // could do so.
        unblockInput?.Dispose();
        Runtime.SoundsManager.UI.StopMenuWorldSound();
    }

    private async Task SelectWorld()
    {
        var chosen = await GameScenes.OpenWorldsSelection();
        // A popup that was closed gives -1, and the current world needs no swap, so both cases end
        // here without a sound.
        if (chosen >= 0 && chosen != Levels.CurrentLevelIndex)
        {
            ChangeToWorld(chosen, save: true);
            Runtime.SoundsManager.UI.PlaySelectWorld();
        }
    }

    private void ArriveInNewWorld()
    {
        SwapWorlds();
        // Until this runs, the stored index still names the previous world, so another OnStart
        // would see the difference and schedule the arrival again.
        Levels.LastViewedLevelIndex = currentWorldIndex;
    }

    private void ApplyGameModeLook()
    {
        worldImageA.Material!.SetFloat("_TransitionProgress", IsHardMode ? -3 : 3);
        worldImageB.Material!.SetFloat("_TransitionProgress", IsHardMode ? -3 : 3);
        Array.ForEach(cloudsParticles, clouds => clouds.Node.Active = !IsHardMode);
        Array.ForEach(blackCloudsParticles, clouds => clouds.Node.Active = IsHardMode);
        embersParticle.Node.Active = embersTransitionParticle.Node.Active = ringFx.Node.Active = IsHardMode;
        (ringFx.Alpha, ringFx.Node.LocalScale) = (1, Vector3.One);
    }

    private void ShowWorld(WorldItemView art, int index, float blendDuration)
    {
        var glow = circleBackground.Material!;
        // Hard mode has no glow behind the island, so both of its colours go to clear.
        glow.TweenColor("_ColorA", IsHardMode ? Color.Clear : art.circularGradientBackground.Evaluate(0), blendDuration);
        glow.TweenColor("_ColorB", IsHardMode ? Color.Clear : art.circularGradientBackground.Evaluate(1), blendDuration);
        art.BlendSky(background.Material!, blendDuration);
        worldImageA.Material!.SetColor("_SaturationColor", art.hardModeColor);
        worldImageB.Material!.SetColor("_SaturationColor", art.hardModeColor);
        worldName.Text = art.Title(index);

        // These numbers come from the stored current level, not from the index argument, so
        // CurrentLevelIndex has to be set before this call. One is added for display and capped at
        // the count: with 10 sections, a reached 4 shows 5 and a reached 10 still shows 10.
        var (reached, count) = Levels.MaxSectionReachedInCurrentLevel;
        topStage.SetParameter("STAGE_NUMBER", Maths.Clamp(reached + 1, 0, count).ToString(CultureInfo.InvariantCulture));
        topStage.SetParameter("MAX_NUMBER", count.ToString(CultureInfo.InvariantCulture));
        Runtime.SoundsManager.UI.PlayMenuWorldSound(art.type);
    }

    private void SwapWorlds()
    {
        // Without art for the index, the method ends before input is blocked or an image turns.
        if (WorldItemView.At(currentWorldIndex) is not { } art)
        {
            return;
        }

        unblockInput = BlockInputService.BlockInput(safe: true);
        BlockInputService.safeBlock = false;
        // The new picture goes on the dissolved image, so the exchange of sprites is not seen.
        HiddenImage.Sprite = art.worldImage;
        Tween.Sequence().Append(Turn(HiddenImage, shown: true)).Join(Turn(ShownImage, shown: false)).SetTarget(this).OnComplete(() =>
        {
            unblockInput?.Dispose();
            unblockInput = null;
        });
        // Turn has already taken the image objects, so the roles can flip while the animation
        // still runs. Flipping before the sequence is built would send both images the wrong way.
        imagesHaveRotated = !imagesHaveRotated;

        ShowWorld(art, currentWorldIndex, backgroundChangeDuration);
        worldName.TweenAlpha(1, 0.3f).From(0);
        foreach (var clouds in cloudsParticles)
        {
            // The clouds rush, then settle. With the default values they reach speed 10 in half a
            // second and slow to 0.5 over the next full second.
            Tween.Sequence()
                .Append(TweenSpeed(clouds, cloudMaxSpeedValue, cloudSpeedChangeDuration * 0.5f))
                .Append(TweenSpeed(clouds, CalmCloudSpeed, cloudSpeedChangeDuration));
        }
    }

    private static Tween TweenSpeed(UiParticles clouds, float to, float seconds) =>
        Tween.To(() => clouds.SimulationSpeed, speed => clouds.SimulationSpeed = speed, to, seconds);

    /// <summary>
    /// Builds the half turn of one image, which dissolves it in or out according to shown.
    /// SwapWorlds joins two of these so that they run together.
    /// </summary>
    private TweenSequence Turn(UiImage image, bool shown)
    {
        // Rounding keeps small errors in the angle read back from adding up over many turns:
        // 179.9998 counts as 180, and the turn ends at 360.
        var (material, angle) = (image.Material!, MathF.Round(image.Node.LocalEulerAngles.Z));
        var step = shown ? maskNormalPosition : maskHiddenPosition;
        // The arriving image twirls up over twirlDuration, while the leaving one gets 0 and jumps
        // to the full twirl. The unwinding starts from a callback and is not part of this
        // sequence, so the release of input does not wait for it.
        return Tween.Sequence()
            .Append(Tween.Value(angle, angle + 180, duration, z => image.Node.LocalEulerAngles = new Vector3(0, 0, z)).SetEase(Ease.OutBack))
            .Join(Tween.To(() =>
                material.GetVector("_Step").AsVector2(), to => material.SetVector("_Step", to.AsVector4()), step, maskStepDuration))
            .Join(material.TweenFloat("_Rotation", angle + 180, maskRotationDuration).From(angle))
            .Join(material.TweenFloat("_Twirl", twirlMaxValue, shown ? twirlDuration : 0)
                .OnComplete(() => material.TweenFloat("_Twirl", 0, twirlDuration)));
    }
}
