namespace Thornwake.Game;

/// <summary>Takes a dead character's place as the receiver of the events that its clips still raise.</summary>
public sealed class CharacterAnimationEventCatcher : Component
{
    public void SetAnimation(string anAnimation) { }

    public void ResetAnimation(string anAnimation) { }

    public void PlaySFX(string aSoundEffect) { }
}
