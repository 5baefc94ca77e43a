using UI.ResourceRewardV2.Base;

namespace Tolmar.RewardSystem;

public abstract class BaseIntroOutroView : BaseView, IIntroOutroCapableView
{
    public virtual bool IntroComplete => intro is not { IsPlaying: true };

    /// <summary>Skips the first tenth of the intro, if it is still in it.</summary>
    public virtual void CompleteIntro() => intro?.Time = MathF.Max(intro.Time, intro.Duration - (0.9f * intro.Duration));

    public virtual void PlayIntro()
    {
    }

    public virtual void PlayOutro()
    {
    }
}
