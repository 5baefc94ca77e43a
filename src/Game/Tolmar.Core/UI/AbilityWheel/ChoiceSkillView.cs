/*
 * Shows an ability's icon and texts, reports clicks, and plays the one clip that belongs to the
 * ability's domain.
 */
using Tolmar.Common;

namespace UI.AbilityWheel;

/// <summary>One ability card of a reel.</summary>
public class ChoiceSkillView : UiComponent, IPointerClickHandler
{
    public UiText title = null!;
    public UiText? description;
    public UiImage icon = null!;
    public AbilityDomain abilityDomain;
    public ClipPlayer domainDefault = null!;
    public ClipPlayer domainPoison = null!;
    public ClipPlayer domainFire = null!;
    public ClipPlayer domainIce = null!;

    public event Action? onClick;

    public Sprite? Icon
    {
        get => icon.Sprite;
        set => icon.Sprite = value;
    }

    public string Title
    {
        get => title.Text;
        set => title.Text = value;
    }

    public AbilityDomain Domain
    {
        get => abilityDomain;
        set
        {
            // The order must follow the numeric values of AbilityDomain, as the value is the
            // index: 1 plays domainPoison. A new domain needs a clip here too.
            ClipPlayer[] clips = [domainDefault, domainPoison, domainFire, domainIce];
            // Checked before the clips are stopped, so a bad value changes nothing.
            abilityDomain = Enum.IsDefined(value) ? value : throw new ArgumentOutOfRangeException(nameof(value));
            Array.ForEach(clips, clip => clip.Stop());
            clips[(int)value].Play();
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => onClick?.Invoke();

    /// <summary>
    /// Assigns the domain to itself for the setter's effect, which starts the clip again.
    /// </summary>
    protected override void OnEnable() => Domain = abilityDomain;
}
