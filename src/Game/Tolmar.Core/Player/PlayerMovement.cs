/*
 * Turns the latest published input into one velocity per frame, scaled by the character's stats,
 * and hands it to the CharacterMover. The direction persists between events, while move and
 * moveSpeed are rebuilt from zero each frame. PlayerAttack reads direction to tell whether the
 * hero stands, and PlayerAnimation reads move and both speeds. Those speeds are zero until
 * OnSyncSettings supplies the character.
 */
using Combat;
using Engine.Collision;
using Tolmar.Battle;
using Tolmar.Common;

namespace Player;

/// <summary>Walks the hero in the direction of the input and turns it that way.</summary>
public sealed class PlayerMovement : SubscribedComponent
{
    private const float SpeedFactor = 0.8f;

    public bool allowMove = true;

    /// <summary>This frame's velocity.</summary>
    public Vector3 move;

    /// <summary>The input's unit direction on the ground, or zero.</summary>
    public Vector3 direction;

    public float moveSpeed;

    /// <summary>The hero falls at this constant speed.</summary>
    public float gravity = 9.8f;

    [Transient] public Action? AfterRotate;

    private BattleCharacter? _character;

    public CharacterMover controller => field ??= Node.Require<CharacterMover>();

    public float Speed => _character == null ? 0 : SpeedOf(_character.CurrentStats);

    public float DefaultSpeed => _character == null ? 0 : SpeedOf(_character.DefaultStats);

    public void UpdateDirection(PlayerDirectionEventData input) => direction = input.direction3d.Normalized;

    public void AllowMoving() => allowMove = true;

    public void StopMoving() => allowMove = false;

    public void CleanUp() => (move, moveSpeed) = (Vector3.Zero, 0);

    public void OnSyncSettings(BattleCharacter character) => _character = character;

    protected override void OnStart() => subscriptions.Add(Runtime.EventService.Game.PlayerInputDirectionChanged.Subscribe(UpdateDirection));

    protected override void OnFrame()
    {
        CleanUp();
        if (allowMove)
        {
            Walk();
            Turn();
        }
    }

    /// <summary>
    /// The bonus is a fraction on top: a speed of 5 with a bonus of 0.2 gives 6.
    /// </summary>
    private static float SpeedOf(in EntityStats stats) => stats.movementSpeed * (stats.movementSpeedBonusMultiplicator + 1);

    private void Walk()
    {
        move = direction * BattleSpace.DepthFactor(direction) * Speed * SpeedFactor;
        // Measured before gravity, so falling does not count.
        moveSpeed = move.Length();
        if (!controller.IsGrounded)
        {
            move.Y -= gravity;
        }

        // One NaN component is enough to make the squared length NaN.
        if (float.IsNaN(move.LengthSquared()))
        {
            move = Vector3.Zero;
        }

        controller.Move(move * Time.Delta);
    }

    private void Turn()
    {
        // A hero that stands or only falls keeps its rotation, which PlayerAttack may be turning
        // towards a target.
        var flat = move.Flat;
        if (flat != Vector3.Zero)
        {
            Node.Rotation = Quaternion.LookRotation(flat);
            AfterRotate?.Invoke();
        }
    }
}
