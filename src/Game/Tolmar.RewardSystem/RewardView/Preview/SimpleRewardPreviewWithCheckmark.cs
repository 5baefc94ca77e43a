/*
 * Extends the plain preview with a collected state, driven by the IsChecked property, whose setter
 * switches the check mark and recolours the gradient.
 */
using Tolmar.Common;

namespace Tolmar.RewardSystem.RewardView.Preview;

/// <summary>A reward on a track, which can be ticked off as collected.</summary>
public class SimpleRewardPreviewWithCheckmark : SimpleRewardPreview
{
    public Node checkMark = null!;
    public Color disabledStartColor;
    public Color disabledEndColor;
    public GradientSupport disabledGradient = null!;

    public bool IsChecked
    {
        get;
        set
        {
            // The backing field starts out false, so assigning false to a fresh view changes
            // nothing and leaves the nodes as the template has them.
            if (field == value)
            {
                return;
            }

            checkMark.Active = field = value;
            if (value)
            {
                disabledGradient.StartColor = disabledStartColor;
                disabledGradient.EndColor = disabledEndColor;
                countText?.Node.Active = false;
            }
            else
            {
                preview.Material = null;
                disabledGradient.Saturation = 1;
            }
        }
    }
}
