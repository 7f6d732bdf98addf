namespace Thornwake.Content;

public static partial class ScreenKit
{
    extension(SceneObject self)
    {
        /// <summary>One line high until it is sized. Text that does not fit wraps and shrinks.</summary>
        public SceneObject AddLabel(string name, string text, TextStyle? style = null, Vector2? alignment = null) =>
            self.AddBox(name, 320, MathF.Ceiling((style ?? TextStyle.Body).Size * 1.35f))
                .With<Label>(label =>
                {
                    (style ?? TextStyle.Body).ApplyTo(label);
                    (label.Text, label.Alignment) = (text, alignment ?? Anchor.Centre);
                });

        /// <summary>For a column or a list: it is as tall as its text needs.</summary>
        public SceneObject AddParagraph(string name, string text, TextStyle? style = null) =>
            self.AddLabel(name, text, style, Anchor.Left)
                .With<TextFit>(fit => (fit.Vertical, fit.Padding) = (true, new Edges(0, 3)));

        /// <summary>Takes the text of its own label, or of its child "Label", as a key to show in the player's language.</summary>
        public SceneObject Translated()
        {
            (self.Get<Label>() is null ? self.Child("Label") : self).With<Langauge_Changer_UI_Text>();
            return self;
        }

        public SceneObject AddIcon(string name, Sprite? sprite, float size = 32, Colour? colour = null) =>
            self.AddBox(name, size, size)
                .With<Picture>(picture =>
                    (picture.Sprite, picture.KeepsShape, picture.Colour) = (sprite, true, colour ?? Colour.White)
                );

        /// <summary>Plain colour that fills its parent.</summary>
        public SceneObject AddPlate(string name, Colour colour, Plate plate = default, Gradient? gradient = null) =>
            self.AddArea(name)
                .With<Picture>(picture => (picture.Colour, picture.Plate) = (colour, plate))
                .Shaded(gradient);

        /// <summary>Shades its picture. A gradient from top to bottom is kept by a component of its own.</summary>
        public SceneObject Shaded(Gradient? gradient)
        {
            self.Require<Picture>().Gradient = gradient;
            if (gradient is { Horizontal: false } shade)
                self.Add<XGradient>(shading => (shading.topColor, shading.bottomColor) = (shade.From, shade.To));
            return self;
        }

        /// <summary>A meter. Its child "BarFill" empties to the left, by its fill or by its scale.</summary>
        public SceneObject AddBar(string name, Colour colour, float fill = 1)
        {
            var bar = self.AddPlate(name, Theme.Sunken.WithAlpha(0.85f), Theme.Slanted with { Radius = 1 })
                .Sized(240, 18);
            bar.AddPlate("BarFill", colour, Theme.Slanted with { Radius = 0 }, Theme.Sheen)
                .Pin(Anchor.Left)
                .Stretch(new Edges(4, 3))
                .With<Picture>(picture => picture.Fill = fill);
            return bar;
        }

        /// <summary>An "Icon" and a value on a dark strip, as for money.</summary>
        public SceneObject AddReadout(
            string name,
            Sprite icon,
            string value,
            string valueName = "Value",
            Colour? colour = null
        )
        {
            var strip = self.AddPlate(name, Theme.Sunken.WithAlpha(0.8f), Theme.Slanted).Sized(168, 44);
            strip.AddIcon("Icon", icon, 28).Pin(Anchor.Left, 16);
            strip
                .AddLabel(valueName, value, TextStyle.Button with { Colour = colour ?? Theme.Text }, Anchor.Right)
                .Stretch(new Edges(50, 4, 20, 4));
            return strip;
        }

        /// <summary>A key that widens to its "Label".</summary>
        public SceneObject AddKeyCap(string name, string key, float height = 30)
        {
            var cap = KeyCap(self, name, height);
            cap.AddLabel("Label", key, TextStyle.Strong with { Size = height * 0.56f, Colour = Theme.DarkText })
                .Stretch(new Edges(0, 0, 0, height / 10));
            return cap.With<TextFit>(fit => (fit.Least, fit.Padding) = (height, new Edges(height / 4, 0)));
        }

        /// <summary>A key that shows an "Icon", for mouse and pad buttons.</summary>
        public SceneObject AddKeyCap(string name, Sprite icon, float height = 30) =>
            KeyCap(self, name, height)
                .Holding(cap =>
                    cap.AddIcon("Icon", icon, height * 0.72f, Theme.DarkText).Pin(Anchor.Centre, 0, height / 20)
                );

        /// <summary>A "Key" and a "Label" that says what it does, as wide as the two need.</summary>
        public SceneObject AddHint(string name, string key, string text)
        {
            var hint = self.AddRow(name, 9).Sized(0, 30).With<LineLayout>(row => row.HugsContent = true);
            hint.AddKeyCap("Key", key);
            hint.AddLabel("Label", text, TextStyle.Strong with { Size = 18 }).With<TextFit>();
            return hint;
        }
    }

    static SceneObject KeyCap(SceneObject parent, string name, float height)
    {
        var rounded = new Plate { Radius = height / 6 };
        return parent
            .AddPlate(name, Colour.Hex(0x8793A3), rounded)
            .Sized(height, height)
            .Holding(cap => cap.AddPlate("Top", Theme.Text, rounded).Stretch(new Edges(0, 0, 0, height / 10)));
    }
}
