namespace UI.Heroes;

/// <summary>What the hero tab's upgrade effects call at the moment when the new ratings are to show.</summary>
public sealed class HeroTabTimelineListener : Component
{
    public HeroTabInformationView informationView = null!;

    public void UpdateAttackDefenseRating() => informationView.UnlockAttackDefenseRating();
}
