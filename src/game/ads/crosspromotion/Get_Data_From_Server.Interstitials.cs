/*
 * Fills the interstitial links and pictures, and separately the list of top new games. Links and
 * pictures both start at inst_random_no, a position from 1 to total_inst_ads, and fill their slots
 * from 1 up. DownloadInstLinks takes its links from one reply, while each run of DownloadInstImage
 * fetches a single picture and check_more_inst_images moves on to the next.
 */
namespace Thornwake.Game;

// The full-screen pictures and their links, and the top new games.
public sealed partial class Get_Data_From_Server
{
    public IEnumerator<Wait> DownloadInstLinks()
    {
        if (CrossPromotion.Get(inst_links_account_string) is not { } request)
            yield break;
        yield return Wait.Until(() => request.IsDone);
        if (CrossPromotion.Pieces(request, "The interstitial list", ',', '\n') is not { } pieces)
            yield break;
        // With inst_random_no 7 and eight ads, i goes 6, 7, 0, 1 and fills slots 1 to 4. A list
        // too short for the position reached ends the loop early and leaves the remaining slots as
        // they were.
        for (int i = inst_random_no - 1; dummy_inst_var < how_many_inst_games_have_to_fetch; i++)
        {
            if (i >= total_inst_ads)
                i = 0;
            if (i >= pieces.Length)
                yield break;
            dummy_inst_var++;
            inst_links[dummy_inst_var] = Linked(pieces[i], "An interstitial link");
        }
    }

    public IEnumerator<Wait> DownloadInstImage()
    {
        if (CrossPromotion.GetPicture(inst_images_account_string) is not { } request)
            yield break;
        yield return Wait.Until(() => request.IsDone);
        if (request.Failed)
        {
            Log.Warning($"[CrossPromotion] An interstitial picture did not arrive: {request.Error}");
            yield break;
        }
        // Counts only pictures that arrived, and stops at one past the last slot, where the
        // picture is not kept.
        inst_counter = Math.Min(inst_counter + 1, how_many_inst_games_have_to_fetch + 1);
        if (inst_counter <= how_many_inst_games_have_to_fetch)
            Inst_images[inst_counter] = request.Picture;
    }

    /// <summary>One more full-screen picture, up to four in a run.</summary>
    public void check_more_inst_images()
    {
        reassign_string();
        if (inst_counter >= how_many_inst_games_have_to_fetch)
            return;
        // Wraps the position, which counts from 1: after 8 comes 1.
        if (inst_random_no >= total_inst_ads)
            inst_random_no = 0;
        inst_random_no++;
        inst_images_account_string = instImagesBase + inst_random_no + ".jpg";
        Run(DownloadInstImage());
    }

    public IEnumerator<Wait> DownloadTopNewGamesLinks()
    {
        if (CrossPromotion.Get(inst_links_account_string) is not { } request)
            yield break;
        yield return Wait.Until(() => request.IsDone);
        // Only commas divide here, so a line break inside a piece stays in it.
        if (CrossPromotion.Pieces(request, "The top new games", ',') is not { } pieces)
            yield break;
        for (int i = 0; i < Math.Min(pieces.Length, total_inst_ads); i++)
            top_new_games_links[i + 1] = Linked(pieces[i], "A top new game");
    }

    /// <summary>A piece that is not a web address becomes an empty slot, so it can never be opened.</summary>
    static string Linked(string piece, string what)
    {
        if (CrossPromotion.IsLink(piece))
            return piece;
        Log.Warning($"[CrossPromotion] {what} is not a web address, so it is left out.");
        return "";
    }
}
