/*
 * Downloads the icons in a chain: DownloadNativeGameID fetches the ids, make_strings splits each
 * into two parts of an address, then DownloadNativeLinks and DownloadNativeImage run side by side.
 * The arrays share one index from 1, and a slot may get its link before its picture or the other
 * way round. CopyOtherGames therefore hands over only slots that have both.
 */
namespace Thornwake.Game;

// The icons: up to five games, each with a store link, a name and a picture.
public sealed partial class Get_Data_From_Server
{
    const int NameLength = 40;

    public IEnumerator<Wait> DownloadNativeGameID()
    {
        if (CrossPromotion.Get(native_links_account_string) is not { } request)
            yield break;
        yield return Wait.Until(() => request.IsDone);
        if (CrossPromotion.Pieces(request, "The icon list", ',', '\n') is not { } pieces)
            yield break;
        for (int i = 0; i < Math.Min(pieces.Length, total_native_ads); i++)
            native_game_id[i + 1] = pieces[i];
        make_strings();
    }

    /// <summary>"A-B-C" names the page C/A-B: the first hyphen stays in a part, the second divides them.</summary>
    public void make_strings()
    {
        for (int i = 1; i < native_game_id.Length; i++)
            if (native_game_id[i] is { Length: > 0 } id)
                (native_game_id_part1[i], native_game_id_part2[i]) = SplitId(id);
        Run(DownloadNativeLinks());
        Run(DownloadNativeImage());
    }

    /// <summary>
    /// "a-b-c-d-e" gives "a-b" and "c-d": the second part ends at its own second hyphen, and the
    /// rest is dropped. With fewer than two hyphens the whole id is the first part and the second
    /// is empty.
    /// </summary>
    public static (string Part1, string Part2) SplitId(string id)
    {
        int second = SecondHyphen(id, 0);
        if (second < 0)
            return (id, "");
        string rest = id[(second + 1)..];
        int end = SecondHyphen(rest, 0);
        return (id[..second], end < 0 ? rest : rest[..end]);
    }

    /// <summary>The icons that have arrived, leaving out those that lead to this game itself.</summary>
    public void CopyOtherGames(Texture?[] images, string[] links, string[] names)
    {
        for (int i = 1; i < Math.Min(images.Length, native_images.Length); i++)
            if (native_images[i] is { } picture && CrossPromotion.LeadsElsewhere(native_links[i]))
                (images[i], links[i], names[i]) = (picture, native_links[i], native_names[i]);
    }

    public IEnumerator<Wait> DownloadNativeLinks()
    {
        // Pages are fetched one after another; when one fails, its slot stays as it was and the
        // next is tried.
        for (int i = 1; i < native_links.Length; i++)
        {
            if (CrossPromotion.Get(NativePage(i, ".html")) is not { } request)
                continue;
            yield return Wait.Until(() => request.IsDone);
            if (CrossPromotion.Pieces(request, $"Icon page {i}", ',', '\n') is not [var link, var name, ..])
                continue;
            native_links[i] = Linked(link, $"Icon link {i}");
            // Set in the same step as the link, so a slot that CopyOtherGames accepts has its name
            // as well.
            native_names[i] = name.Length > NameLength ? name[..NameLength] : name;
        }
    }

    public IEnumerator<Wait> DownloadNativeImage()
    {
        for (int n = 1; n <= total_native_ads; n++)
        {
            native_random_no = n;
            if (CrossPromotion.GetPicture(NativePage(n, ".jpg")) is { } request)
            {
                yield return Wait.Until(() => request.IsDone);
                if (request.Failed)
                    Log.Warning($"[CrossPromotion] Icon picture {n} did not arrive: {request.Error}");
                else
                {
                    native_images[n] = request.Picture;
                    native_counter++;
                }
            }
            reassign_string();
        }
    }

    // The ids come from a server, so each is escaped into one segment of the address.
    string NativePage(int i, string extension) =>
        CrossPromotion.BaseOf(account_nature_is)
        + "/"
        + CrossPromotion.Segment(native_game_id_part2[i])
        + "/"
        + CrossPromotion.Segment(native_game_id_part1[i])
        + extension;

    /// <summary>
    /// Gives -1 when there are fewer than two. A hyphen at the very end is covered, since IndexOf
    /// accepts a start equal to the length.
    /// </summary>
    static int SecondHyphen(string text, int from)
    {
        int first = text.IndexOf('-', from);
        return first < 0 ? -1 : text.IndexOf('-', first + 1);
    }
}
