using Content.Abilities;
using Environment;
using Minigames;

namespace Content.Puzzles;

/// <summary>The twenty levels of the two minigames, their result popup and their prizes.</summary>
public static class PuzzleContent
{
    /// <summary>By world. None of them has a drawback, since the player does not get to choose.</summary>
    private static readonly string[] Prizes = ["AttackSpeed", "FireShot", "CritMaster", "FrostOrbs", "DiagonalShot", "ShieldGuard", "ExtraLife"];

    public static void Register(Catalog catalog)
    {
        foreach (var name in Run.TowersScenes)
        {
            catalog.AddScene(name, () => TowersScene.Build(name), "Minigames");
        }

        foreach (var name in Run.TacticsScenes)
        {
            catalog.AddScene(name, () => TacticsScene.Build(name), "Minigames");
        }

        catalog
            .AddScene(Tools.Constants.SceneNames.MinigamesResult, ResultPopup.Build)
            .Amend<ConstantGameSettings>(settings =>
                settings.minigamesSettings = new MinigamesSettings { VuzazireTacticsRewards = [.. Prizes.Select(AbilityContent.Find)] });
    }
}
