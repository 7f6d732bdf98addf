namespace Thornwake.Game;

/// <summary>Objects that are shown one at a time. They count from 1, and position 0 is left alone.</summary>
static class Pages
{
    public const int None = 0;

    /// <summary>The page comes on afresh even if it was shown already, so that its parts read the save again.</summary>
    public static void Show(SceneObject?[] pages, int number)
    {
        for (int i = 1; i < pages.Length; i++)
            pages[i]?.Active = false;
        if (number != None)
            pages[number]?.Active = true;
    }

    public static int After(int number, int last) => number >= last ? 1 : number + 1;

    public static int Before(int number, int last) => number <= 1 ? last : number - 1;
}
