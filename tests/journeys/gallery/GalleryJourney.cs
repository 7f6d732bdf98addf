/*
 * Turns registered assets into pages of pictures, one step for each page. Play gathers figures,
 * clips, attacks and models, filters them by path and passes them to Sheets, which cuts each
 * sequence into pages and calls a show method for every exhibit. A show method fills as many
 * neighbouring columns as its kind has views. The field sheet holds the page on display, so that
 * the next step can remove it first.
 */
namespace Thornwake.Journeys;

/// <summary>
/// Every registered figure and model from two sides, and every clip of the figures as a strip of frames. To see only
/// some, list parts of their paths: <c>GALLERY=Heroes/Briar,Hero/Run tools/tour gallery --out DIR</c>. A clip's path is
/// "Clips/", its machine's name and its own; "Attacks/" shows the street fights' blows with their hit boxes.
/// </summary>
sealed class GalleryJourney : Journey
{
    const int FramesOfAClip = 10;

    /// <summary>
    /// Without the variable, the only part listed is contained in every path, so nothing is
    /// filtered out. Parts are split at commas and not trimmed, so a space after a comma becomes
    /// part of the text to match.
    /// </summary>
    static readonly string[] Subset = Environment.GetEnvironmentVariable("GALLERY")?.Split(',') ?? [""];

    /// <summary>A clip with one of these in its name is shown with that gun in hand.</summary>
    static readonly (string Word, string Gun)[] Props =
    [
        ("Magnum", "Pistol"),
        ("Pistol", "Pistol"),
        ("Reg", "Shotgun"),
        ("Ak47", "Rifle"),
        ("Rifle", "Rifle"),
        ("Rpg", "Launcher"),
    ];

    GallerySheet? sheet;

    public override Launch[] Launches => [new() { Build = BuildStudio, Size = GallerySheet.Size }];

    public override IEnumerable<Step> Play()
    {
        // Made into a list at once because both the figure sheets and the clips read it; a
        // deferred query would fetch the figures again on each pass.
        var figures = Assets
            .Catalog.PathsOf<Figure>()
            .Select(path => (Path: path, Figure: Assets.Require<Figure>(path)))
            .ToList();
        // False sorts before true, so the figure with Quorrel's name comes first. DistinctBy keeps
        // the first entry of a path, so clips of a machine that several figures share are shown on
        // that figure if it uses the machine.
        var clips = figures
            .OrderBy(entry => entry.Figure.Name != HeroLooks.Quorrel.Name)
            .SelectMany(entry =>
                entry.Figure.Machine.Clips.Select(clip =>
                    (Path: $"Clips/{entry.Figure.Machine.Name}/{clip.Name}", entry.Figure, Clip: clip)
                )
            )
            .DistinctBy(entry => entry.Path);
        // Works on the clips after duplicates are dropped, so figures that share a machine do not
        // repeat its attacks.
        var attacks = AttackExhibit.Find(clips.Select(entry => (entry.Figure, entry.Clip)));

        // The number after each grid is the columns one exhibit takes and must match the stands
        // its show method makes. Figures in a (2, 2) grid with 3 views need a sheet of 6 columns
        // and 2 rows.
        return Sheets("figures", figures.Where(entry => Wanted(entry.Path)), (2, 2), 3, ShowFigure)
            .Concat(Sheets("models", ModelExhibit.Find(Wanted), (3, 4), 2, ShowModel))
            .Concat(Sheets("attacks", attacks.Where(attack => Wanted(attack.Path)), (4, 3), 1, AttackExhibit.Show))
            .Concat(Sheets("clips", clips.Where(entry => Wanted(entry.Path)), (1, 5), FramesOfAClip, ShowClip));
    }

    static void BuildStudio()
    {
        StartUpCode.StartWithoutScenes();
        GallerySheet.BuildStudio();
    }

    static bool Wanted(string path) => Subset.Any(part => path.Contains(part, StringComparison.OrdinalIgnoreCase));

    IEnumerable<Step> Sheets<T>(
        string kind,
        IEnumerable<T> exhibits,
        (int Across, int Down) grid,
        int views,
        Action<GallerySheet, T, int, int> show
    )
    {
        void LayOut(T[] page)
        {
            // The old page goes first, since every sheet occupies the same space before the one
            // fixed camera.
            sheet?.Remove();
            sheet = new(grid.Across * views, grid.Down);
            // With 2 exhibits across and 3 views each, index 3 lands in column 3 % 2 * 3 = 3 and
            // row 3 / 2 = 1.
            foreach (var (index, exhibit) in page.Index())
                show(sheet, exhibit, index % grid.Across * views, index / grid.Across);
        }

        // The last page may be partly filled, and a kind with no wanted exhibit yields no step at
        // all.
        return exhibits
            .Chunk(grid.Across * grid.Down)
            .Select((page, index) => Step($"{kind} {index + 1}", Do(() => LayOut(page)).Then(Frames(2))));
    }

    static void ShowFigure(GallerySheet sheet, (string Path, Figure Figure) entry, int column, int row)
    {
        var (path, figure) = entry;
        // Anything lower than 2 is scaled as if it were 2 high, so small figures still look small
        // beside others, while taller ones shrink to fit the cell.
        var scale = sheet.Room.Y / MathF.Max(2, figure.NearMesh.Bounds.Max.Y);
        foreach (var (view, yaw) in ((float[])[160, 25, 200]).Index())
        {
            var skin = figure
                .AddTo(sheet.Stand(column + view, row, scale, Quaternion.FromEuler(0, yaw, 0)), "Exhibit")
                .Owner.GetInChildren<SkinnedRenderer>()!;
            // The first two views show the near mesh and the third the far one, from a similar
            // angle to the first's mirror image.
            skin.Mesh = view == 2 ? figure.FarMesh : figure.NearMesh;
        }
        sheet.Caption(
            $"{path}: {figure.NearMesh.IndexCount / 3} triangles near, {figure.FarMesh.IndexCount / 3} far",
            column,
            row,
            3
        );
    }

    static void ShowModel(GallerySheet sheet, ModelExhibit model, int column, int row)
    {
        var size = model.Bounds.Size;
        foreach (var (view, yaw) in ((float[])[130, -25]).Index())
        {
            // The right-hand factor acts first: the model turns about its upright axis and is then
            // tilted as a whole.
            var turn = Quaternion.FromEuler(-20, 0, 0) * Quaternion.FromEuler(0, yaw, 0);
            // The scale depends on the extents after turning, which can exceed the model's own.
            // Extents of 4 × 2 in a room of 2 × 3 give min(0.5, 1.5) = 0.5, so both directions
            // fit.
            var seen = Bounds.Around(default, size).Transformed(Matrix4x4.CreateFromQuaternion(turn)).Size;
            var stand = sheet.Stand(column + view, row, MathF.Min(sheet.Room.X / seen.X, sheet.Room.Y / seen.Y), turn);
            // A stand lies on the cell's floor, but a model is placed around its centre, so it is
            // raised by half the room.
            stand.Position += Vector3.Up * sheet.Room.Y / 2;
            model.Show(stand);
        }
        sheet.Caption(
            FormattableString.Invariant(
                $"{model.Name}: {size.X:0.#} × {size.Y:0.#} × {size.Z:0.#} m, {model.Triangles} triangles"
            ),
            column,
            row,
            2
        );
    }

    static void ShowClip(
        GallerySheet sheet,
        (string Path, Figure Figure, AnimationClip Clip) entry,
        int column,
        int row
    )
    {
        var (path, figure, clip) = entry;
        var (stands, tallest) = (new List<SceneObject>(), MathF.Max(2.05f, figure.NearMesh.Bounds.Max.Y));
        for (var frame = 0; frame < FramesOfAClip; frame++)
        {
            var stand = sheet.Stand(column + frame, row, 1, Quaternion.FromEuler(0, 115, 0));
            var animator = figure.AddTo(stand, "Exhibit");
            (animator.Machine, animator.Speed) = (StateMachine.Playing(clip), 0);
            // A looping clip ends where it began, so its ten frames fall at 0, 0.1 and so on to
            // 0.9. Other clips divide by 9, and their last frame shows the very end.
            animator.Play(clip.Name, frame / (FramesOfAClip - (clip.Loops ? 0f : 1f)));
            animator.Advance(0);
            stands.Add(stand);
            // Measured while the stand still has scale 1. The bones only mark joints, so 0.25 is
            // added for what reaches above the highest one.
            tallest = MathF.Max(tallest, stand.Subtree().Max(bone => bone.Position.Y) - stand.Position.Y + 0.25f);
            // The match is case-sensitive and looks at the clip's own name, not its path; a clip
            // with none of the words stays empty-handed.
            foreach (var (_, gun) in Props.Where(prop => clip.Name.Contains(prop.Word)))
                animator
                    .Owner.FindBelow($"Exhibit {Sockets.RightHand}")!
                    .Add<MeshRenderer>(held => held.Mesh = Assets.Require<GunModel>($"Guns/{gun}").Mesh);
        }
        // Waits until every frame has been measured, so the whole strip shares one scale and a
        // jump or crouch keeps its true proportion.
        stands.ForEach(stand => stand.LocalScale = new(sheet.Room.Y / tallest));
        var events = clip.Events.Select(raised =>
            FormattableString.Invariant($"   ·   {raised.Method} {raised.Argument} at {raised.Time:0.00}")
        );
        sheet.Caption(
            FormattableString.Invariant($"{path}: {clip.Length:0.00} s{string.Concat(events)}"),
            column,
            row,
            FramesOfAClip
        );
    }
}
