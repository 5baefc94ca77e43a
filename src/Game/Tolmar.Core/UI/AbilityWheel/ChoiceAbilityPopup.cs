/*
 * Runs one ability choice from intro to outro. Go builds the character preview if an id is given,
 * then maps the feature type to a controller and its two sets of intro clips. The controller does
 * the choosing and plays its own outro before this popup plays the shared one.
 */
using Services.IGFeature;
using UI.Popup;
using UITools;

namespace UI.AbilityWheel;

/// <summary>The popup in which the player takes a new ability for the run, from one, two or three reels.</summary>
[SceneName(Tools.Constants.SceneNames.ChooseAbility)]
public class ChoiceAbilityPopup : IInGameFeature
{
    public CharacterPreview characterPreview = null!;
    public ChoiceAbilityController choiceForOne = null!;
    public ChoiceAbilityController choiceForTwo = null!;
    public ChoiceAbilityController choiceForThree = null!;
    public ClipPlayer outro = null!;
    public ClipPlayer[] introOneWithCharacter = [];
    public ClipPlayer[] introOneWithoutCharacter = [];
    public ClipPlayer[] introTwoWithCharacter = [];
    public ClipPlayer[] introTwoWithoutCharacter = [];
    public ClipPlayer[] introThreeWithCharacter = [];
    public ClipPlayer[] introThreeWithoutCharacter = [];

    public override async Task<GameFeatureResult> Go(GameFeatureContext context, IGFeatureType featureType, string? npcPreviewId)
    {
        GameServices.InstanceNoInit.triggersModule?.ReportChooseAbilityPopup();
        if (npcPreviewId != null)
        {
            // First throws when no preset has this name, so an id must match one exactly.
            var preset = Runtime.ConstantGameSettings.npcViewPresets.First(preset => preset.name == npcPreviewId);
            characterPreview.Build(preset.character, preset.equipments);
        }

        // An unsupported type fails here, before a clip has played.
        var (controller, withCharacter, withoutCharacter) = featureType switch
        {
            IGFeatureType.Choice3 => (choiceForThree, introThreeWithCharacter, introThreeWithoutCharacter),
            IGFeatureType.Choice2 => (choiceForTwo, introTwoWithCharacter, introTwoWithoutCharacter),
            IGFeatureType.Choice1 => (choiceForOne, introOneWithCharacter, introOneWithoutCharacter),
            _ => throw new InvalidOperationException("Unsupported Feature type for Choice Ability Popup"),
        };

        // The last choice closed half-way through its outro, which may still be running.
        outro.Stop();
        // The clips run one after another, and the reels start only after the last; an empty set
        // goes straight to the choice.
        foreach (var intro in npcPreviewId != null ? withCharacter : withoutCharacter)
        {
            await intro.PlayAsync();
        }

        var result = await controller.Go(context, featureType);
        // Also played after the player has declined, as the controller then returns an empty
        // reward.
        await outro.PlayPartAsync(0.5f);
        return result;
    }
}
