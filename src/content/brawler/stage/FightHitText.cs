/*
 * Builds the template for the floating hit text and registers it in the catalogue under Path.
 * Build makes three clips and a state machine with one state for each, and hands the same clips to
 * the HitText component. While a clip plays, its Drive places, scales and fades the objects that
 * Build named Text and Label.
 */
namespace Thornwake.Content;

/// <summary>The number that springs up over a thug as a blow takes its toll, in one of three ways.</summary>
sealed class FightHitText : IContentPack
{
    public const string Path = "Prefabs/Brawler/HitText";

    const float Seconds = 1.2f;

    static readonly TextStyle Look = TextStyle.Heading with { Colour = Palette.Amber };

    public void Register(AssetCatalog catalog) => catalog.Add(Path, Build);

    static Template Build()
    {
        AnimationClip[] clips =
        [
            Clip("Rise", t => (new(0, 50 * t), 1f)),
            Clip("Pop", t => (new(0, 20 * t), 1 + 0.8f * MathF.Max(0, 1 - t * 6))),
            Clip("Sway", t => (new(18 * MathF.Sin(t * MathF.Tau * 1.5f), 36 * t), 1.1f - 0.2f * t)),
        ];
        var machine = new StateMachine("HitText");
        var layer = machine.AddLayer();
        foreach (var clip in clips)
            layer.Add(clip);
        return new("HitText", root =>
        {
            root.Sized(160, 60);
            var text = root.AddArea("Text").With<WidgetGroup>(group => group.Interactive = false);
            text.AddLabel("Label", "", Look).Stretch().With<Label>(label => label.OutlineColour = Colour.Black);
            root.Add<Animator>(animator => animator.Machine = machine);
            root.Add<HitText>(hit =>
                (hit.clips, hit.Offset, hit.RandomizeIntensity) = (clips, new(0, 70, 0), new(24, 8, 0))
            );
        });
    }

    /// <summary>Moves and scales the text over the clip, and fades it in its last third.</summary>
    static AnimationClip Clip(string name, Func<float, (Vector2 At, float Scale)> motion) =>
        new(name, Seconds)
        {
            Drive = (root, time) =>
            {
                var text = root.Child("Text");
                var (at, scale) = motion(time / Seconds);
                var label = text.Child("Label");
                (label.LocalPosition, label.LocalScale) = (new(at, 0), new(scale));
                // The bounds run backwards, so alpha is 1 at 0.66, about 0.5 at 0.83 and 0 at the
                // end.
                text.Require<WidgetGroup>().Alpha = Maths.InverseLerp(1f, 0.66f, time / Seconds);
            },
        };
}
