/*
 * Adds the three encounter popups to the catalog as scenes and amends the game settings with what
 * encounters need in the arena. NpcView builds the view with its empty figure container and its
 * marker, while Preset pairs each listed name with a hero from the battle config.
 */
using Content.Kit;
using Environment;
using Level;
using Tolmar.Battle;
using Tools;

namespace Content.Encounters;

/// <summary>The people met in the arena, and the popups of their encounters.</summary>
public static class EncounterContent
{
    /// <summary>
    /// Each name must equal the Name of exactly one hero in the battle config.
    /// </summary>
    private static readonly string[] Strangers = ["Hodari", "Claus", "Pirate", "Ignis", "Mari"];

    public static void Register(Catalog catalog) => catalog
        .AddScene(Constants.SceneNames.ChooseAbility, AbilityChoiceScreen.Build)
        .AddScene(Constants.SceneNames.LuckySpinPopup, WheelScreen.Build)
        .AddScene(Constants.SceneNames.UI_TraderDialogue, TraderScreen.Build)
        .Amend<ConstantGameSettings>(settings =>
        {
            settings.prefNpcView = NpcView();
            // The spread runs the query at once, so battleConfig must already hold its characters
            // when this amendment runs.
            settings.npcViewPresets = [.. Strangers.Select(name => Preset(settings.battleConfig, name))];
        });

    private static NPCCharacterViewPreset Preset(BattleConfig heroes, string name)
    {
        // Single throws when no hero or more than one has the name, so a misspelt entry fails
        // here.
        var hero = heroes.characters.Single(hero => hero.Name == name);
        return new NPCCharacterViewPreset { name = name, character = hero, equipments = [hero.defaultWeapon] };
    }

    private static NPCView NpcView()
    {
        var view = new NPCView();
        var (low, high) = (new Vector3(0, 3, 0), new Vector3(0, 3.35f, 0));
        var bubble =
            new Node("Bubble").With(new SpriteView { Sprite = Icons.Of("encounters/bubble"), Size = new Vector2(1.2f), FacesCamera = true })
            .Plays(Clip.Of(0.5f).Position(low, high, Ease.InOutSine).Then(0.5f).Position(high, low, Ease.InOutSine).Looping());
        // Bubble, ring and stars share one parent, so the view's single reference covers them all.
        var marker = new Node("Marker").WithChildren(
            bubble,
            new Sculpt().Ring(Paint.Gold.Glow.Detail, (0, 0.04, 0), diameter: 2, thickness: 0.1, sides: 20).ToNode("Ring"),
            Fx.Rising(ParticleLook.Star, 0xffe873, radius: 0.9, perSecond: 5));
        return new Node("NpcView")
            .WithChildren(new Node("Figure").Turned(0, 180, 0).Ref(out view.previewContainer), marker.Ref(out view.canBeUsedIdentificator))
            .Add(view);
    }
}
