using System.Globalization;
using Tolmar.Shadow.Runtime;

namespace Tolmar.RewardSystem;

/// <summary>The number of items still in the chest. A value written while it is hidden shows when it next appears.</summary>
public sealed class ResourceRewardCounterRewardView : BaseView
{
    public UiText label = null!;

    public int Value
    {
        get => int.TryParse(label.Text, CultureInfo.InvariantCulture, out var value) ? value : 0;
        set
        {
            if (ActivationStatus is ActivationStatusType.Activating or ActivationStatusType.Activated)
            {
                Write();
            }
            else
            {
                PreActivateActions.Enqueue(Write);
            }

            void Write() => label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnPostActivate()
    {
        outro?.Stop();
        intro?.Play();
    }

    protected override void OnPostDeactivate()
    {
        intro?.Stop();
        outro?.Play();
    }
}
