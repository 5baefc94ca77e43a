/*
 * Shows a character in a section and offers its encounter to the battle. Activate fetches the
 * preview, builds the view and the reward trigger, and starts the waving. The trigger calls
 * OnExecute, which publishes an interruption carrying ProcessNPC; that runs the encounter and
 * hands a reward to the battle's callback. The instanceId made in OnCreate and the previewName
 * stored by Activate link the figure shown to the encounter, so both must be set before OnExecute.
 */
using System.Collections;
using Environment.Arena;
using Tolmar.RewardSystem;
using Utils;

namespace Level;

/// <summary>A figure in a section that waves at the hero and, touched once, runs its encounter.</summary>
public class NPC : Component, ISectionActivatableObject, IMapItem
{
    private const float FirstHelloDelay = 1.5f;
    private const float HelloInterval = 4;

    /// <summary>The key of the NPC design table.</summary>
    public string id = "";

    private string instanceId = "";
    private NPCView? npcView;
    private Routine? animateCoroutine;
    private RewardOnLevel? rewardOnLevel;
    private bool denyActivate;
    private string? previewName;

    public string Tag { get; set; } = "";
    public Node Self => Node;

    public void Activate()
    {
        if (denyActivate)
        {
            return;
        }

        rewardOnLevel ??= Node.Add(new RewardOnLevel
        {
            activateOnStartSection = true,
            isAutoPuckUp = false,
            denyViewControl = true,
            onExecute = OnExecute,
            orderNum = RewardOnLevel.RewardOrder.NPC,
        });
        (var spawn, previewName) = Runtime.IGFeatureModule.GetPrefabOfCharacterPreview(instanceId, id);
        if (spawn == null)
        {
            Deactivate();
            return;
        }

        // An existing view is reused when Activate runs again, and the old routine is stopped
        // first so that two of them never wave at once.
        npcView ??= Runtime.ConstantGameSettings.prefNpcView.Node.Instantiate(Node).Require<NPCView>();
        npcView.CanBeUsed = true;
        StopAnimate();
        animateCoroutine = StartRoutine(FireHelloAnimationByTimes(npcView.ChangePreview(spawn)));
    }

    public void Deactivate()
    {
        StopAnimate();
        npcView?.Node.Destroy();
        npcView = null;
    }

    /// <summary>
    /// Nothing here clears the flag, so each later Activate returns at once. A view that is already
    /// up stays.
    /// </summary>
    public void DenyActivate() => denyActivate = true;

    public void OnExecute() =>
        Runtime.EventService.Battle.InGameInterruptions.Publish(
            new InGameEventData("NPC", (Action<RewardData> done) => ProcessNPC(done).Forget()));

    /// <summary>The battle waits for the callback, so an encounter that fails is logged and answered with an empty reward.</summary>
    public async Task ProcessNPC(Action<RewardData> callback)
    {
        var reward = await Scheduler.RunTask(Runtime.IGFeatureModule.Go(instanceId, id, previewName));
        // Deactivate may have removed the view while the encounter was awaited, hence the null
        // check.
        npcView?.CanBeUsed = false;
        StopAnimate();
        callback(reward ?? new RewardData());
    }

    protected override void OnCreate() => instanceId = Guid.NewGuid().ToString();

    private static IEnumerator FireHelloAnimationByTimes(Node preview)
    {
        yield return Wait.Seconds(FirstHelloDelay);
        // The animator is looked up again on each pass, so the routine ends by itself once none is
        // found. Waves come at about 1.5, 5.5 and 9.5 seconds.
        while (preview.GetInChildren<Animator>() is { } animator)
        {
            animator.SetTrigger("Hello");
            yield return Wait.Seconds(HelloInterval);
        }
    }

    private void StopAnimate()
    {
        StopRoutine(animateCoroutine);
        animateCoroutine = null;
    }
}
