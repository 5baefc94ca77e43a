using Content.Kit;
using Level;
using Services;

namespace Tests.EncounterTests;

/// <summary>A stranger in an empty room, met as a player meets one: by walking until the hero is drawn on it, and stopping.</summary>
public sealed class MeetingTests
{
    private static readonly Dictionary<InputKey, string> Rooms = new()
    {
        [InputKey.Up] = "...........\n.....N.....\n...........\n...........\n.....@.....\n",
        [InputKey.Down] = "...........\n.....@.....\n...........\n...........\n.....N.....\n...........\n",
        [InputKey.Right] = "...........\n...........\n@....N.....\n...........\n...........\n",
    };

    // The camera looks down at 45 degrees, so from behind the hero is drawn on a tall stranger's head well before it reaches its feet.
    [Theory]
    [InlineData(WorldType.Lava, "Ignis", InputKey.Down)]
    [InlineData(WorldType.Aqua, "Hodari", InputKey.Down)]
    [InlineData(WorldType.Lava, "Ignis", InputKey.Up)]
    [InlineData(WorldType.Aqua, "Hodari", InputKey.Right)]
    public void WalkingOntoAStrangerAndStoppingOpensItsEncounterOnce(WorldType world, string stranger, InputKey way)
    {
        using var ring = new Ring("Sage", Rooms[way], world: world);
        var (game, npc) = (ring.Game, Scenes.Find<NPC>()!);
        var settings = Runtime.ConstantGameSettings;
        settings.npcViewPresets = [.. settings.npcViewPresets.Where(preset => preset.name == stranger)];
        npc.Activate();
        var view = npc.Node.GetInChildren<NPCView>()!;
        var meetings = Ring.Record(Ring.Events.InGameInterruptions);

        game.Device.Key(way, down: true);
        var hero = ring.Hero.Node;
        game.WaitUntil(() => PopupManager.IsAnyPopupShowing || IsDrawnOnHead(hero.Position, view.previewContainer));
        game.Device.Key(way, down: false);
        game.Run(1);
        Assert.True(PopupManager.IsAnyPopupShowing, $"Nothing opened with the hero at {hero.Position - npc.Node.Position} from {stranger}");

        game.TakeOfferedAbility();
        game.Run(3);
        Assert.False(PopupManager.IsAnyPopupShowing);
        Assert.False(view.CanBeUsed);
        Assert.Single(meetings, meeting => meeting.Source == "NPC");
    }

    /// <summary>Whether the camera draws the point within the rectangle that the figure's head takes up on the screen.</summary>
    private static bool IsDrawnOnHead(Vector3 point, Node figure)
    {
        var camera = Camera.Main!;
        var head = (from skin in figure.GetAllInChildren<SkinView>()
                    from index in Enumerable.Range(0, skin.Meshes.Length)
                    where skin.Bones[index].Name == Bones.Head
                    from vertex in skin.Meshes[index].Vertices
                    select camera.WorldToScreen(Vector3.Transform(vertex, skin.Bones[index].WorldMatrix)).XY).ToList();
        var drawn = camera.WorldToScreen(point).XY;
        return head.Count > 0 && Vector2.Clamp(drawn, head.Aggregate(Vector2.Min), head.Aggregate(Vector2.Max)) == drawn;
    }
}
