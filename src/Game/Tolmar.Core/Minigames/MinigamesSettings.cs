using AbilitySystemNextGen;

/// <summary>What winning a minigame gives.</summary>
public class MinigamesSettings : Asset
{
    /// <summary>By level index; later levels get the last entry.</summary>
    public List<AbilityNextGen> VuzazireTacticsRewards = [];
}
