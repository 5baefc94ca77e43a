using Environment.Sounds;

namespace Tools;

/// <summary>Sounds the steps of the generator on its node, leaving <see cref="skip"/> silent ones between two sounds.</summary>
public sealed class FootStepsSound : Component
{
    public int skip = 1;

    /// <summary>Whose step sound to play. An enemy's own name replaces it.</summary>
    public string baseName = "";

    private FootStepsGenerator generator = null!;
    private int counter;

    public void HandleStep(Vector3 pos, float rot)
    {
        if (++counter > skip)
        {
            counter = 0;
            Runtime.EventService.Battle.Step.Publish(new StepSoundEventData { owner = baseName, source = Node });
        }
    }

    protected override void OnCreate() => generator = Node.Require<FootStepsGenerator>();

    protected override void OnStart() => baseName = Node.Get<EnemyActor>() != null ? Node.Name : baseName;

    protected override void OnEnable() => generator.OnStep += HandleStep;

    protected override void OnDisable() => generator.OnStep -= HandleStep;
}
