namespace Environment.Arena;

/// <summary>Whether a section teaches the basics. Shared by all copies of the section record.</summary>
public sealed class OnboardingMetadata
{
    public bool isOnboarding;
}
