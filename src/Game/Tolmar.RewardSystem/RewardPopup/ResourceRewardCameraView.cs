/*
 * Gives the reward popup's stage a view and a controller, both with only inherited behaviour.
 */
namespace Tolmar.RewardSystem;

/// <summary>The stage behind the chest.</summary>
public sealed class ResourceRewardCameraView : BaseCameraView;

public sealed class ResourceRewardCameraViewController
    : BaseCameraViewController<ResourceRewardCameraViewController, ResourceRewardCameraView, ResourceRewardManager>;
