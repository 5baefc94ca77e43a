/*
 * Keeps one figure in its container. Build stores a character with its equipment and replaces the
 * figure, while OnStart makes one from the fields already set if none exists yet.
 */
using Tolmar.Domain;

namespace UITools;

/// <summary>A character's 3D figure in a popup.</summary>
public class CharacterPreview : Component
{
    public CharacterMetaInfo? previewCharacter;
    public EquipmentMetaInfo[] previewEquipments = [];
    public Node characterContainer = null!;
    public float scale = 500;

    private Node? preview;

    public void Build(CharacterMetaInfo character, EquipmentMetaInfo[] equipments)
    {
        (previewCharacter, previewEquipments) = (character, equipments);
        ShowCharacterPreview();
    }

    public void ShowCharacterPreview()
    {
        // Without a character the method leaves an earlier figure in place.
        if (previewCharacter == null)
        {
            return;
        }

        // Removes the earlier figure, so that repeated calls do not pile figures up.
        preview?.Destroy();
        preview = Runtime.BattleModule.InstantiateUI(previewCharacter, previewEquipments, characterContainer);
        preview.LocalEulerAngles = new Vector3(0, 180, 0);
        preview.LocalScale = new Vector3(scale);
    }

    protected override void OnStart()
    {
        if (preview == null)
        {
            ShowCharacterPreview();
        }
    }
}
