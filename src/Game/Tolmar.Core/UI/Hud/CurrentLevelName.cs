using Environment.Arena;
using Services;

namespace UI;

/// <summary>Names the level and the section being played, when the debug flag is on.</summary>
public sealed class CurrentLevelName : Component
{
    public UiText text = null!;

    private Subscription? subs;

    protected override void OnCreate()
    {
        if (!Runtime.ConstantGameSettings.isDebug)
        {
            Node.Destroy();
        }

        subs = Runtime.EventService.Battle.SectionChanged.Subscribe(OnSectionChanged);
    }

    protected override void OnDestroy() => subs?.Dispose();

    private void OnSectionChanged(SectionData section) =>
        text.Text = $"{Runtime.LevelSettingsProvider.Current.LevelDataToLoad.name} - {section.originalName}";
}
