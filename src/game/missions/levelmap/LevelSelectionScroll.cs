namespace Thornwake.Game;

/// <summary>
/// Slides the level map's strip, in about <see cref="frames"/> frames, until the highest unlocked slot stands where
/// <see cref="Com1"/> stands. A drag stops it.
/// </summary>
public sealed class LevelSelectionScroll : Component
{
    public enum selectType
    {
        HORIZONTAL,
        VERTICAL,
    }

    public const string SavedPosKey = "SavedPos";

    public selectType Scroll_Type;
    public int frames = 20;
    public SceneObject Com1 = null!;
    public Widget panel = null!;
    public Vector2 OriginalPos_PanelObj;
    public SceneObject[] Levels_Unlocked = [];
    public int UnLocked_Level;
    public bool start;
    public float distance;
    public Vector2 InitalPos;
    public Vector2 DestPos;
    public float time_Fac = 0.1f;

    public void StartDrag() => start = false;

    protected override void OnEnable() => Run(Begin());

    protected override void OnDisable()
    {
        start = false;
        panel.Offset = OriginalPos_PanelObj;
    }

    IEnumerator<Wait> Begin()
    {
        yield return Wait.Frame;
        time_Fac = 1f / frames;
        OriginalPos_PanelObj = panel.Offset;
        if (!StoredSettings.Has(SavedPosKey))
            StoredSettings.SetFloat(SavedPosKey, OriginalPos_PanelObj.X);
        else
            OriginalPos_PanelObj.X = StoredSettings.GetFloat(SavedPosKey);
        Levels_Unlocked = Owner.GetInParents<MissionLockUnlock>()!.UnlockPanels;
        UnLocked_Level = MissionLockUnlock.Unlocked;
        var goal = Levels_Unlocked[UnLocked_Level < Levels_Unlocked.Length ? UnLocked_Level : 1];
        var (from, to) = (Centre(Com1), Centre(goal));
        bool across = Scroll_Type == selectType.HORIZONTAL;
        // Measured on screen, then brought back to the strip's own units.
        var (rect, screen) = (panel.Rect, panel.ScreenRect);
        distance = across
            ? MathF.Abs(from.X - to.X) * rect.Width / screen.Width
            : MathF.Abs(from.Y - to.Y) * rect.Height / screen.Height;
        InitalPos = panel.Offset;
        DestPos = InitalPos + (across ? new Vector2(-distance, 0) : new Vector2(0, distance));
        start = true;
    }

    protected override void OnFrame()
    {
        if (!start)
            return;
        // The sum of twentieths runs a hair past 1, which must not skip the last step.
        if (time_Fac > 1.0001f)
        {
            start = false;
            return;
        }
        panel.Offset = Vector2.Lerp(InitalPos, DestPos, Math.Min(time_Fac, 1));
        time_Fac += 1f / frames;
    }

    static Vector2 Centre(SceneObject item) => item.Require<Widget>().ScreenRect.Centre;
}
