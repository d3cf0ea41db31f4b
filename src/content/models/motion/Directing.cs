namespace Plucky.Content;

/// <summary>What the chickens' and the hunters' controllers have in common.</summary>
internal static class Directing
{
    /// <summary>Fade times in seconds: for what must land at once, and for everything else.</summary>
    public const float Snap = 0.03f;
    public const float Glide = 0.12f;

    /// <summary>The triggers and the parameter that the lobby's stage sets.</summary>
    public const string Picked = "ToSele";
    public const string OnStage = "ToMatch";
    public const string StagePose = "Match";

    /// <summary>Below this speed a character counts as standing.</summary>
    public const float StillSpeed = 0.1f;

    public static When Moves => When.Above(CharModel.moveX, StillSpeed);
    public static When Stands => new(CharModel.moveX, -StillSpeed, StillSpeed);

    extension(AnimatorController controller)
    {
        public AnimatorController WithStates(params AnimationClip[] clips) =>
            clips.Aggregate(controller, (all, clip) => all.State(clip));

        public AnimatorController FromEach(
            IEnumerable<string> states,
            string to,
            float fadeSeconds,
            params When[] conditions
        ) => states.Aggregate(controller, (all, from) => all.Transition(from, to, fadeSeconds, conditions));

        /// <summary>Sends each of the states back to standing once it has played.</summary>
        public AnimatorController ThenIdle(params string[] states) =>
            states.Aggregate(controller, (all, from) => all.AtEnd(from, "Idle", Glide));

        /// <summary>Keeps a state going for as long as a flag is set.</summary>
        public AnimatorController While(string flag, IEnumerable<string> from, string state) =>
            controller.FromEach(from, state, Glide, When.True(flag)).Transition(state, "Idle", Glide, When.False(flag));
    }
}
