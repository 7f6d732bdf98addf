namespace Thornwake.Game;

/// <summary>Finds the pictures and texts that a tween acts on, without allocating.</summary>
sealed class TweenedVisuals
{
    readonly List<Visual> found = [];

    public List<Visual> Of(SceneObject owner, bool includeChildren)
    {
        found.Clear();
        if (includeChildren)
            owner.GetAllInChildren(into: found);
        else if (owner.Get<Visual>() is { } own)
            found.Add(own);
        return found;
    }
}
