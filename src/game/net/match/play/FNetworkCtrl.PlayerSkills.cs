/*
 * Sends the own player's skill requests and plays the server's skill events. The four event
 * handlers differ just in the G_SumSkillObj method that they hand to PlaySkillEvent, which parses
 * the payload and calls it. Setting up a skill is a round trip instead, answered through a stored
 * callback.
 */
namespace Plucky.Game;

// The player skills, which the server runs.
public sealed partial class FNetworkCtrl
{
    /// <summary>
    /// There is one slot: a second SkillInit before the answer replaces the first callback. It is
    /// not cleared after use, so a further answer calls it again.
    /// </summary>
    private Action<SumSkillObj>? SkillInitCallback;

    public void SkillInit(int id, Action<SumSkillObj> callback)
    {
        // Stored before the request goes out, so it is in place whenever the answer comes.
        SkillInitCallback = callback;
        SendNumber(FMsgType.SkillInitReq, id);
    }

    public void BeginSpell(int[] addtion) =>
        SendData(FMsgType.BeginSpellReq, new PayloadWriter().Each(addtion, (to, value) => to.Int32(value)));

    public void AbortSpell() => SendData(FMsgType.AbortSpellReq, []);

    private static void PlaySkillEvent(PayloadReader payload, Action<int, SumSkillObj> play)
    {
        var (player, skill) = SkillEvent.Read(payload);
        // Asking fails here for a skill that is not in the book, and not in every later frame.
        _ = skill.SkillInfo;
        play(player, skill);
    }

    /// <summary>
    /// An answer that finds no callback is ignored.
    /// </summary>
    [Handles(FMsgType.SkillInitRes)]
    private void OnSkillReady(PayloadReader payload) => SkillInitCallback?.Invoke(new SumSkillObj(payload.Rest()));

    [Handles(FMsgType.OnStartSpellEvent)]
    private void OnCastingStarted(PayloadReader payload) => PlaySkillEvent(payload, G_SumSkillObj.StartSpellSkill);

    [Handles(FMsgType.OnAbortSpellEvent)]
    private void OnCastingAborted(PayloadReader payload) => PlaySkillEvent(payload, G_SumSkillObj.AbortSpellSkill);

    [Handles(FMsgType.OnStartTriggerEvent)]
    private void OnEffectStarted(PayloadReader payload) => PlaySkillEvent(payload, G_SumSkillObj.StartTiggerSkill);

    [Handles(FMsgType.OnEndTriggerEvent)]
    private void OnEffectEnded(PayloadReader payload) => PlaySkillEvent(payload, G_SumSkillObj.EndTriggerSkill);
}
