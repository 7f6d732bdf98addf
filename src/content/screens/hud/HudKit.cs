namespace Thornwake.Content;

/// <summary>The pieces that the in-game panel is made of.</summary>
static class HudKit
{
    public const float Margin = 24;

    public static readonly Colour Glass = Theme.Sunken.WithAlpha(0.74f);
    public static readonly TextStyle Digits = TextStyle.Button with { Capitals = false };
    public static readonly TextStyle Caption = new(Typeface.Strong, 14, Theme.Text);

    static readonly Curve Settling = new((0, 0), (0.35f, 0.75f), (1, 1));

    extension(SceneObject self)
    {
        /// <summary>A tween that waits for the game to restart it.</summary>
        public SceneObject WithCue<T>(float seconds, Action<T> setUp)
            where T : XTweener, new() => self.Tweened<T>(seconds, tween =>
            {
                (tween.Enabled, tween.animationCurve) = (false, Settling);
                setUp(tween);
            });

        public SceneObject Bouncing(float swell = 1.18f) =>
            self.WithCue<XTweenScale>(0.25f, tween => (tween.from, tween.to) = (new(swell), Vector3.One));

        /// <summary>Puts its middle at an offset from a point of its parent.</summary>
        public SceneObject At(Vector2 anchor, float x, float y) =>
            self.Pin(anchor, x, y).With<Widget>(widget => widget.Pivot = Anchor.Centre);

        /// <summary>A row or column that is only as long as what it shows.</summary>
        public SceneObject Hugging() => self.With<LineLayout>(line => line.HugsContent = true);

        public SceneObject AddStrip(string name, float width, float height) =>
            self.AddPlate(name, Glass, Theme.Slanted).Sized(width, height);

        /// <summary>Makes it a control of play, which lights a glow of that shape while it is held.</summary>
        public SceneObject AsControl(SceneObject face, Plate shape, string? key)
        {
            var glow = face.AddPlate("Glow", Theme.Accent.WithAlpha(0.8f), shape);
            glow.SiblingIndex = 0;
            if (self.Get<Picture>() is null)
                self.With<Picture>(unseen => unseen.Fill = 0);
            return self.With<Button>(button => button.Navigable = false)
                .With<WidgetGroup>()
                .With<PanelControl>()
                .With<PressLook>(look =>
                    (look.Glow, look.Icon, look.Key) = (glow.Require<Visual>(), face.Find("Icon")?.Get<Visual>(), key)
                );
        }

        /// <summary>Holds the named button that its name stands for, from a press until the finger leaves it.</summary>
        public SceneObject HoldsButton(InterfaceScript ui) =>
            self.With<PointerRelay>(relay =>
            {
                relay.Down += () => ui.ButtonOnPointerDown(self);
                relay.Exited += () => ui.ButtonOnPointerExit(self);
            });

        public SceneObject AddDisc(string name, Sprite? icon, float size)
        {
            var disc = self.AddPlate(name, GameData.mobile ? Glass.WithAlpha(0.55f) : Glass, Plate.Round)
                .Sized(size, size);
            disc.AddPlate("Rim", Colour.White.WithAlpha(0.35f), Plate.Round with { Stroke = 1.5f });
            if (icon is not null)
                disc.AddIcon("Icon", icon, size * 0.56f);
            return disc;
        }

        /// <summary>On a desktop, the key of a control, hung on a point of it.</summary>
        public SceneObject ShowingKey(string control, Vector2 anchor, float x = 0, float y = 0, float height = 22)
        {
            if (!GameData.mobile)
                BoundKey.AddTo(self, control, height).At(anchor, x, y);
            return self;
        }
    }
}
