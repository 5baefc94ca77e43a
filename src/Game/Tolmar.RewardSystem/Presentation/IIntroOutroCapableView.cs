namespace UI.ResourceRewardV2.Base;

/// <summary>A card whose entrance a tap can hurry.</summary>
public interface IIntroOutroCapableView
{
    bool IntroComplete { get; }

    void CompleteIntro();

    void PlayIntro();

    void PlayOutro();
}
