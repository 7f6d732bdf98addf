namespace Thornwake.Game;

// The log names each change of screens, so that a player's log tells where the game was when something went wrong.
public sealed partial class InterfaceScript
{
    readonly List<SceneObject> shownScreens = [];
    readonly List<SceneObject> screensNow = [];

    void NoteScreens()
    {
        screensNow.Clear();
        foreach (var child in Owner.Children)
            if (child.Active && child.Name.EndsWith("Panel", StringComparison.Ordinal))
                screensNow.Add(child);
        if (screensNow.SequenceEqual(shownScreens))
            return;
        shownScreens.Clear();
        shownScreens.AddRange(screensNow);
        Log.Info("Screens: " + string.Join(", ", shownScreens.Select(screen => screen.Name)));
    }
}
