namespace AI.Actions;

/// <summary>Walks to where the target stood when the task began.</summary>
public sealed class BTWalkToTargetAction : WalkToPointTask
{
    /// <summary>The largest random offset along each ground axis.</summary>
    public float maxDestinationRadiusDeviation;

    protected override Vector3 PlaceAround(Vector3 centre) =>
        maxDestinationRadiusDeviation > 0 ? centre + (Tools.AITools.GetRandomDirection() * maxDestinationRadiusDeviation) : centre;
}
