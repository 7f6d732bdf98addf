/*
 * Plays its named sound at its owner's position on the first frame.
 */
namespace Thornwake.Game;

public sealed class PlaySFXOnStart : Component
{
    public string sfx = "";

    protected override void OnFirstFrame() => GlobalAudioPlayer.PlaySFXAtPosition(sfx, Owner.Position, Owner);
}
