/// <summary>Makes sure that the meta-game modules exist when its scene starts.</summary>
public sealed class SimpleSceneInitServices : Component
{
    protected override void OnStart() => GameServices.Instance.Init();
}
