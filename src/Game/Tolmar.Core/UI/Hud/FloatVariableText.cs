using System.Collections;
using System.Globalization;
using Tolmar.Common;
using Tools;

namespace UI;

/// <summary>Shows a float variable as a whole number, counting to each new value if asked to.</summary>
public sealed class FloatVariableText : Component
{
    private const float CountTime = 0.3f;

    public FloatVariable? value;

    /// <summary>Shown in place of <see cref="value"/> when set.</summary>
    [Transient]
    public IFloatVariable? runtimeValue;

    /// <summary>The first label below the node when unset.</summary>
    public UiText? text;

    public UiText? textV2;
    public bool animateUpdate;

    private int cashedValue = -100500;
    private bool firstSetupText = true;

    protected override void OnCreate() => text ??= Node.GetInChildren<UiText>();

    protected override void OnFrame()
    {
        if ((runtimeValue ?? value) is not { } source || (int)source.Value == cashedValue)
        {
            return;
        }

        var next = (int)source.Value;
        if (firstSetupText || !animateUpdate)
        {
            Write(next);
        }
        else
        {
            StopAllRoutines();
            StartRoutine(Count(cashedValue, next));
        }

        (cashedValue, firstSetupText) = (next, false);
    }

    private IEnumerator Count(int from, int to)
    {
        text?.Node.TweenScale(1.3f, CountTime);
        yield return AnimationPack.CountTo(from, to, Write, CountTime);
        text?.Node.TweenScale(1, CountTime);
    }

    private void Write(int number)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        text?.Text = digits;
        textV2?.Text = digits;
    }
}
