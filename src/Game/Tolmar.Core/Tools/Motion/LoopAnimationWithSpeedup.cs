using System.Collections;

namespace Tools;

/// <summary>Plays a wheel's clip once for each step of a list of speeds, easing from one to the next, and ends on the final clip.</summary>
public sealed class LoopAnimationWithSpeedup : Component
{
    public float[] speed = [1];
    public Clip AbilityDropWheel = null!;
    public Clip AbilityDropWheelFinal = null!;

    public void Animate() => StartRoutine(Spin(Node.Require<ClipPlayer>()));

    private IEnumerator Spin(ClipPlayer player)
    {
        player.Speed = speed[0];
        for (var i = 1; i < speed.Length; i++)
        {
            var startSpeed = player.Speed;
            player.Clip = i == speed.Length - 1 ? AbilityDropWheelFinal : AbilityDropWheel;
            player.Replay();
            while (player.IsPlaying)
            {
                player.Speed = Maths.Lerp(startSpeed, speed[i], player.Time / player.Duration);
                yield return Wait.EndOfFrame;
            }
        }
    }
}
