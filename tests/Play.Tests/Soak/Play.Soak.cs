using Tolmar.SharedLatestModules.CommonModule;

namespace Tests;

// What the soak runs need beyond a player's hands.
public sealed partial class Play
{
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
