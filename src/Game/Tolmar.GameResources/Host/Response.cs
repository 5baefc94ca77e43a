/*
 * Carries a reply; RemoteBackend reads Data only when HttpCode is 200.
 */
namespace Tolmar.GameResources;

public readonly record struct Response(string Data, int HttpCode);
