/*
 * Connects the developers' tools to the game: Register adds the debug panel, the test enemies and
 * the sandbox scenes to the catalog, and BattleTools supplies the cheat bar for a battle's HUD.
 * Register passes builders and does not call them, so the tools are made only on demand.
 */
using Content.Enemies;
using Content.Kit;
using Develop;
using Develop.BattleDebug;
using Environment;

namespace Content.Debugging;

/// <summary>The developers' tools. Nothing here is built while the debug flag is off.</summary>
public static class DebugContent
{
    public static void Register(Catalog catalog)
    {
        // The enemy array is made in a lambda, so the bestiary is read when the resource is asked
        // for. The crate is left out of the list.
        catalog
            .Amend<ConstantGameSettings>(settings => settings.debugUI = DebugPanel.Build)
            .Add(DebugTestEnemy.EnemiesResource, () => Bestiary.All.Where(enemy => enemy.Name != Bestiary.Crate).ToArray());
        // The title is skipped here; the debug panel uses it as a caption and opens the scene by
        // the name registered here.
        foreach (var (name, _, build) in Sandboxes.All)
        {
            catalog.AddScene(name, build, "Scenes/Development");
        }
    }

    /// <summary>What a battle's HUD gains under the debug flag.</summary>
    public static Node? BattleTools() =>
        Assets.Load<ConstantGameSettings>(nameof(ConstantGameSettings))!.isDebug ? ActionBar().With(new DebugRemoteControl()) : null;

    // Each switch is named for what holds while it is lit.
    private static Node ActionBar()
    {
        var bar = new DebugBattleActions { toggleOn = Theme.Green.Main, toggleOff = Theme.Night.Light };
        // The face is white so that a tint shows in its own colour.
        var face = new Box(Theme.Flat(Color.White, 22) with { Outline = 5, OutlineColor = Theme.Ink });
        // Four columns put the four switches in the first row and the three one-shot commands in
        // the second.
        return Ui.Grid(
                4,
                254,
                72,
                8,
                Cheat("No attack").Ref(out bar.attackToggle),
                Cheat("Unbreakable").Ref(out bar.allowDamage),
                Cheat("Normal speed").Ref(out bar.toggleSpeed),
                Cheat("Revive limit").Ref(out bar.foreverRevive),
                Cheat("Kill all").Tint(Theme.Blue.Main).Ref(out bar.killAll),
                Cheat("Next section").Tint(Theme.Blue.Main).Ref(out bar.nextSection),
                Cheat("Kill me").Tint(Theme.Red.Main).Ref(out bar.killMe))
            .Named("Action bar").Pin(Edge.Bottom, y: 70).With(bar);

        Node Cheat(string caption) => Ui.Image(face, Ui.Text(30, caption).Stretch(8)).Size(254, 72).Tappable();
    }
}
