using Services;
using Services.Loading;
using UI;

namespace Content.Startup;

/// <summary>The title screen, behind which the start-up runs.</summary>
public static class LoadingScene
{
    public static Node Build() => new Node("Loading")
        .With(new UiCanvas { SortOrder = 900 })
        .With(new UiGroup(), out var group)
        .WithChildren(
            new Node("Bar").With(new UiSlider()).With(new LoadingProgressBar(), out var bar),
            new Node("Status").With(new UiText(), out var status),
            new Node("Steps").With(new UiText(), out var steps),
            new Node("Error").With(new UiText(), out var error).Inactive())
        .With(
            new Initialization { loadingUI = group, debugLoadingStatusText = steps },
            new LoaderUI { loadingProgressBar = bar, loadingStatus = status, debugText = steps },
            new LoadingController { errorText = error },
            new DebugLoadingSettings());
}
