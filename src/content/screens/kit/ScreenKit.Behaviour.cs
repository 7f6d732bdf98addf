namespace Thornwake.Content;

// What ties a screen to the game: its back key and its tweens.
public static partial class ScreenKit
{
    static readonly Curve EaseOut = new((0, 0), (0.15f, 0.39f), (0.3f, 0.66f), (0.5f, 0.88f), (0.75f, 0.98f), (1, 1));

    extension(SceneObject self)
    {
        /// <summary>Escape and the pad's east button click this button, unless other keys are given.</summary>
        public SceneObject WithBackKey(params Key[] keys) =>
            self.With<BackKey>(back => back.keys = keys.Length > 0 ? keys : BackKey.Back);

        /// <summary>The way out of a screen, at its bottom left.</summary>
        public SceneObject AddBackButton(string name) =>
            self.AddButton(name, "BackText", icon: Icons.Back)
                .Translated()
                .Sized(210, Theme.ButtonHeight)
                .Pin(Anchor.BottomLeft, Theme.Margin, 28)
                .WithBackKey();

        /// <summary>Adds a tween that eases out, runs in a pause too, and starts over whenever it is enabled.</summary>
        public SceneObject Tweened<T>(float seconds, Action<T> setUp)
            where T : XTweener, new()
        {
            self.Add<T>(tween =>
            {
                (tween.duration, tween.animationCurve) = (seconds, EaseOut);
                tween.ignoreTimescale = tween.resetAndPlayOnEnable = true;
                setUp(tween);
            });
            return self;
        }

        /// <summary>Fades in from an offset each time that it is shown; slides only, when it must hide what it covers.</summary>
        public SceneObject Entering(float x, float y = 0, float delay = 0, bool fades = true) =>
            self.With<WidgetGroup>()
                .With<Entrance>(entrance =>
                    (entrance.From, entrance.Delay, entrance.Fades) = (new(x, y), delay, fades)
                );
    }
}
