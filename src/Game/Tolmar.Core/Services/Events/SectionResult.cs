/*
 * Says how a section ended, as SectionEnded's first payload.
 */
namespace Services;

public enum SectionResult
{
    Win,
    Loose,
    Quit,
    Skip,
}
