namespace Thornwake.Content;

/// <summary>The states that the player's animator and the gang's have in common.</summary>
static class FightStates
{
    extension(StateLayer body)
    {
        /// <summary>A state that the trigger of the clip's name starts, from wherever the unit is.</summary>
        public AnimationState OnTrigger(AnimationClip clip, float fade = 0.04f) =>
            body.AnyTo(body.Add(clip), fade, When.Fired(clip.Name));

        /// <summary>Hits, the knock-down and getting up. Returns the state in which the unit lies.</summary>
        public AnimationState AddHurts(Pose stance, AnimationState move)
        {
            body.OnTrigger(Reactions.HeadSnapped(stance), 0.02f).Then(move, 0.08f);
            body.OnTrigger(Reactions.DoubledOver(stance), 0.02f).Then(move, 0.08f);
            body.OnTrigger(Reactions.Thrown);
            body.OnTrigger(Reactions.Falling, 0.08f);
            var lying = body.OnTrigger(Reactions.Crash, 0.05f);
            body.OnTrigger(Reactions.StandUp(stance)).Then(move, 0.08f).EndsAction();
            return lying;
        }
    }

    extension(AnimationState state)
    {
        /// <summary>The unit's action is over when this state plays out: an attack, a pick-up, getting up.</summary>
        public AnimationState EndsAction()
        {
            state.Finished = new StateMachineFunctions { NotifyAnimatorOnFinish = true }.OnStateExit;
            return state;
        }
    }
}
