/*
 * Draws attacks as still figures, each with the outline of its hit box. Find keeps the clips whose
 * name has a row in the fight table and loads that row; Show then fills one cell of a sheet,
 * posing the figure at the moment of the hit and adding box and caption.
 */
namespace Thornwake.Journeys;

/// <summary>One attack of the street fights, frozen at its hit event, with the box that the rules test.</summary>
sealed record AttackExhibit(Figure Figure, AnimationClip Clip, DamageObject Attack)
{
    public string Path => $"Attacks/{Figure.Machine.Name}/{Clip.Name}";

    public static IEnumerable<AttackExhibit> Find(IEnumerable<(Figure Figure, AnimationClip Clip)> clips) =>
        clips
            .Where(entry => Data.HasRow(FightAttacks.Table, entry.Clip.Name))
            .Select(entry => new AttackExhibit(entry.Figure, entry.Clip, FightAttacks.Load(entry.Clip.Name)));

    public static void Show(GallerySheet sheet, AttackExhibit exhibit, int column, int row)
    {
        var (figure, clip, attack) = exhibit;
        var stand = sheet.Stand(column, row, sheet.Room.Y / 2.5f, Quaternion.FromEuler(0, 90, 0));
        stand.MoveLocal(Vector3.Back * 0.5f * stand.Scale);
        var animator = figure.AddTo(stand, "Exhibit");
        (animator.Machine, animator.Speed) = (StateMachine.Playing(clip), 0);
        // The last Check4Hit event sets the moment, and a clip without one falls back to its end.
        // Play takes a fraction of the clip: an event at 0.3 s in a clip of 1.2 s gives 0.25.
        var moment = clip.Events.LastOrDefault(raised => raised.Method == "Check4Hit", new(clip.Length, "")).Time;
        animator.Play(clip.Name, moment / clip.Length);
        animator.Advance(0);

        var half = attack.CollSize / 2;
        // One thin bar, half a side above the centre and a full side long, is repeated four times
        // about the X axis and so closes a square.
        var outline = new MeshBuilder()
            .Paint(Palette.Amber)
            .Around(4, m => m.Box(Vector3.Up * half, new(0.02f, 0.02f, attack.CollSize)), Vector3.Right);
        stand
            .AddChild("HitBox", new(1, attack.collHeight, attack.collDistance))
            .Add<MeshRenderer>(box => (box.Mesh, box.Material.Lit) = (outline.Build("HitBox"), false));
        sheet.Caption(
            FormattableString.Invariant($"{clip.Name}: {attack.damage} damage at {moment:0.00} s"),
            column,
            row,
            1
        );
    }
}
