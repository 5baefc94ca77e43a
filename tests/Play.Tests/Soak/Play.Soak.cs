using Combat;
using Environment.Arena;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tests;

// What the soak runs need beyond a player's hands.
public sealed partial class Play
{
    /// <summary>Unlike the game's own answer, this one can be had before the services exist.</summary>
    public static bool IsInBattle => GameServices.Instance.InitDone && Runtime.InBattleNow;

    public string DataFolder => folder;

    /// <summary>Every element that a press at its centre would reach, with that point.</summary>
    public static List<(Node Node, Vector2 Point)> Controls() =>
    [
        .. Scenes.FindAll<IPointerHandler>()
            .Where(handler => handler.TakesPointer && handler is Component { Enabled: true })
            .Select(handler => ((Component)handler).Node)
            .Distinct()
            .Where(node => node.Get<UiRect>() != null && IsReachable(node))
            .Select(node => (node, node.Rect.ScreenArea.Center)),
    ];

    /// <summary>What the player owns and has reached, in a form that can be compared.</summary>
    public static string ProgressOf(PlayerState state) => DataReader.Serialize(
        new object[] { state.resources, state.equipments, state.heroes, state.equipmentSlots, state.level.last_world, state.miscData.maxSection });

    public void Earn(int amount, ResourceType type = ResourceType.Coin) =>
        Runtime.StateActions.ResourceAction.ReceiveResources(new Resource { Type = type, Amount = amount });

    public void FellAnEnemy() => Array.Find(Arena.GetEnemies(BattleSide.Enemy, LevelController.EnemyFilter.Alive), enemy => enemy.CanAim())?.Die();

    /// <summary>Pushes the stick where the scripted player would, until its next call.</summary>
    public void SteerOn()
    {
        fighter = fighter is { IsInBattle: true } ? fighter : new Fighter { Dodges = false };
        Steer(fighter.Decide());
    }

    /// <summary>Ends the game with no chance to write anything more, and launches it again.</summary>
    /// <param name="meddle">Runs while no game holds the data folder.</param>
    public void Kill(Action? meddle = null)
    {
        // Letting go of the folder flushes waiting writes, which a killed process would not.
        var files = FolderCopy.Of(folder);
        Host.Dispose();
        files.Restore();
        meddle?.Invoke();
        Boot();
    }
}
