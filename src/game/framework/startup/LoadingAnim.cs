/*
 * Shows the next of ImagesLoading every half second of real time; count is the index of the coming
 * picture and wraps, so three pictures run 0, 1, 2, 0.
 */
namespace Thornwake.Game;

/// <summary>Pages through pictures while something loads.</summary>
public sealed class LoadingAnim : Component
{
    const float SecondsEach = 0.5f;

    public Sprite[] ImagesLoading = [];
    public int count;
    float nextChange;

    protected override void OnFrame()
    {
        if (ImagesLoading.Length == 0 || Clock.RealNow < nextChange)
            return;
        nextChange = Clock.RealNow + SecondsEach;
        Owner.Require<Picture>().Sprite = ImagesLoading[count];
        count = (count + 1) % ImagesLoading.Length;
    }
}
