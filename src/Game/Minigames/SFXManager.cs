/*
 * Plays the theme and the single sounds of a minigame on sources from a pool that OnCreate builds,
 * so it must run before either. Both stay silent while IsSFXOn is false, as it is at first.
 */
namespace Minigames;

/// <summary>Plays a minigame's sounds on pooled sources.</summary>
public sealed class SFXManager : SceneService<SFXManager>
{
    private const int ReadySources = 3;

    public SoundSource SoundSourceOriginal = null!;
    public SFXData SFXData = null!;

    private Tools.PrimitivePool<SoundSource> pool = null!;

    public bool IsSFXOn { get; set; }

    public void StartTheme()
    {
        if (IsSFXOn)
        {
            pool.Take().Play(SFXData.BackgroundMusic, _callback: null, _isLoop: true);
        }
    }

    public void OneShoot(SFXType _sfxType)
    {
        if (IsSFXOn)
        {
            // Draws at random from the first setting of this type; First throws if there is none.
            var clip = Rng.Pick(SFXData.SoundSettings.First(setting => setting.SFXType == _sfxType).AudioClipPool);
            var source = pool.Take();
            source.Play(clip, () => pool.ReturnBack(source), _isLoop: false);
        }
    }

    protected override void OnCreate()
    {
        // The base call sets Instance.
        base.OnCreate();
        pool = new Tools.PrimitivePool<SoundSource>(() => SoundSourceOriginal, ReadySources, stayTransform: false, Node);
    }
}
