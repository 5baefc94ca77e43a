/// <summary>The overlay that draws the playing tutorial's step.</summary>
public class TutorialView : Component
{
    private TutorialModel? model;

    public TutorialService? Service { get; private set; }

    public void Init(TutorialService service) => Service = service;

    public void Represent(TutorialModel tutorial) => model = tutorial;

    public bool IsRepresentMe(TutorialModel tutorial) => model == tutorial;

    public void Dispose() => model = null;
}
