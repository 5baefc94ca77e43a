namespace Tolmar.UI.StageRewards;

public enum StageRewardWorldBackgroundState
{
    Initial,
    Default,
    Hidden,
}

/// <summary>A world's picture behind its stretch of the ladder, with a darker version for the hard mode.</summary>
public class StageRewardWorldBackgroundView : StateTimelinedMonobehaviour<StageRewardWorldBackgroundState>
{
    public UiImage normalImage = null!;
    public UiImage hardImage = null!;
    public Node? normalEffect;
    public Node? hardEffect;

    public float Height => Node.Rect.Height;

    public Sprite? Sprite
    {
        set => normalImage.Sprite = hardImage.Sprite = value;
    }

    public bool IsHardMode
    {
        set
        {
            hardImage.Node.Active = value;
            hardEffect?.Active = value;
            normalImage.Node.Active = !value;
            normalEffect?.Active = !value;
        }
    }
}
