namespace Thornwake.Game;

/// <summary>A word or number that pops up over a hit, in one of three ways.</summary>
public sealed class HitText : Component
{
    public float DestroyTime = 1.5f;
    public Vector3 Offset = new(0f, 500f, 0f);
    public Vector3 RandomizeIntensity = new(5f, 0f, 5f);
    public AnimationClip[] clips = [];
    public Animator _anim = null!;

    protected override void OnFirstFrame()
    {
        _anim = Owner.Require<Animator>();
        _anim.Play(Rng.Shared.Pick(clips).Name);
        Owner.LocalPosition += Offset + RandomizeIntensity * new Vector3(Either(), Either(), Either());
        // On a panel it stays upright; in the world it turns to face across the street.
        if (Owner.Get<Widget>() is null)
            Owner.Euler = new(0f, -90f, 0f);
        Owner.Destroy(DestroyTime);
    }

    static float Either() => Rng.Shared.Range(-1f, 1f);

    /// <summary>On the fight's panel, over the point as the fight's camera sees it.</summary>
    public static SceneObject? Spawn(Template? prefab, Vector3 point, string text) =>
        Scenes.FindComponent<FightPanel>() is { } panel ? Spawn(prefab, point, text, panel.Owner, Vector2.Zero) : null;

    /// <summary>On a panel, over the point as the main camera sees it and moved on by so many pixels.</summary>
    public static SceneObject? Spawn(Template? prefab, Vector3 point, string text, SceneObject panel, Vector2 aside)
    {
        if (prefab is null || Camera.Main is not { } view)
            return null;
        var seen = view.WorldToViewport(point);
        if (seen.Z <= 0f)
            return null;
        var made = prefab.Spawn(panel);
        // Below a canvas a position in the world is one in pixels.
        made.Position = new(new Vector2(seen.X, seen.Y) * Ui.ScreenSize + aside, panel.Position.Z);
        made.GetInChildren<Label>()?.Text = text;
        return made;
    }
}
