/// <summary>
/// Records whether onboarding was passed; a new state starts with false.
/// </summary>
public class OnboardingData
{
    public bool isOnboardingPassed;
}
