/*
 * Receives the reply of both profile calls before ProfileApi copies it.
 */
namespace Services;

public struct ProfileDTO
{
    public string? id;
    public string? public_name;
    public int league;
}
