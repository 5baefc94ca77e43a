using Content.Kit;
using UITools;

namespace Content.Encounters;

/// <summary>The 3D figure that an encounter's popup shows, in front of turning rays.</summary>
public static class Stranger
{
    private const float Side = 760;

    public static Node Portrait(out CharacterPreview preview)
    {
        preview = new CharacterPreview { scale = 1 };

        // A preview turns its figure half round, which the stage has done already.
        var stage = ModelStage.Build(Side, Side, out preview.characterContainer, span: 2.9f);
        preview.characterContainer.Turned(0, 180, 0);
        return Ui.Area(Side, Side, Ui.Rays(Theme.Gold.WithAlpha(0.35f), 1000), Ui.Glow(Theme.Gold.WithAlpha(0.45f), 800), stage)
            .Named("Stranger").With(preview);
    }
}
