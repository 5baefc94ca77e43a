/*
 * Pairs the two sides of an event, which DefaultManager folds separately.
 */
namespace Tolmar.GameResources;

public readonly record struct ResourcesChanges(ResourcesChange Increased, ResourcesChange Decreased);
