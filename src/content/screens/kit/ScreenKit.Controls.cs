/*
 * Builds the controls of a screen: buttons, option marks, sliders and toggles, each from an object
 * with a control component and child plates for its look. The button methods end in AsBlankButton,
 * which gives an object its face, Button, highlight and rim, while sliders and toggles share
 * SettingRow. Nearly all then pass through FocusRing, which adds the outline, and Animated, which
 * hands highlight and outline to a ControlLook. Each builder returns the control itself, so
 * placing and click handlers can be chained on.
 */
namespace Thornwake.Content;

public static partial class ScreenKit
{
    /// <summary>
    /// Shared by sliders and toggles, so that the two line up in one column.
    /// </summary>
    const float RowHeight = 46;

    extension(SceneObject self)
    {
        /// <summary>A button with a "Label", and an "Icon" before it if given.</summary>
        public SceneObject AddButton(string name, string text, ButtonStyle? style = null, Sprite? icon = null)
        {
            // Settled here and not left to AddBlankButton, because the ink of the icon and the
            // label comes from it too.
            style ??= ButtonStyle.Plain;
            // A blank button fills its parent until it is sized, so Sized must follow.
            var button = self.AddBlankButton(name, style, Theme.Slanted).Sized(260, Theme.ButtonHeight);
            if (icon is not null)
                button.AddIcon("Icon", icon, 28, style.Ink).Pin(Anchor.Left, 26);
            // With an icon, the label starts at 68: the icon begins at 26 and is 28 wide, so it
            // ends at 54 and leaves a gap of 14. Without one, both sides keep 20 and the text is
            // centred.
            button
                .AddLabel(
                    "Label",
                    text,
                    TextStyle.Button with
                    {
                        Colour = style.Ink,
                    },
                    icon is null ? Anchor.Centre : Anchor.Left
                )
                .Stretch(new Edges(icon is null ? 20 : 68, 4, 20, 4));
            return button;
        }

        /// <summary>A button with only an "Icon".</summary>
        public SceneObject AddIconButton(string name, Sprite icon, ButtonStyle? style = null) =>
            self.AddBlankButton(name, style, Theme.Slanted)
                .Sized(72, Theme.ButtonHeight)
                .Holding(button => button.AddIcon("Icon", icon, 32, (style ?? ButtonStyle.Plain).Ink));

        /// <summary>A see-through disc for a thumb during play. Navigation passes it by.</summary>
        public SceneObject AddTouchButton(string name, Sprite? icon, float size = 96)
        {
            var button = self.AddBlankButton(
                name,
                ButtonStyle.Plain with
                {
                    Face = Theme.Sunken.WithAlpha(0.5f),
                },
                Plate.Round
            );
            // The icon takes 54% of the disc, about 52 units at the usual 96.
            button.AddIcon("Icon", icon, size * 0.54f);
            return button.Sized(size, size).With<Button>(control => control.Navigable = false);
        }

        /// <summary>The face and states of a button, for a card with content of its own.</summary>
        public SceneObject AddBlankButton(string name, ButtonStyle? style = null, Plate? plate = null) =>
            self.AddArea(name).AsBlankButton(style, plate);

        // Turns an existing object into a button. A Picture or Button already on it is reused, but
        // the plates and the gradient are added anew, so call it once for an object.
        public SceneObject AsBlankButton(ButtonStyle? style = null, Plate? plate = null)
        {
            style ??= ButtonStyle.Plain;
            var shape = plate ?? new Plate { Radius = 4 };
            // The picture has to be there before Shaded, which requires one. Only the Main style
            // sets IsDefault, and the flag is written either way, so SelectedFirst must come after
            // this.
            var button = self.With<Picture>(face => (face.Colour, face.Plate) = (style.Face, shape))
                .Shaded(Theme.Sheen)
                .With<Button>(control => control.IsDefault = style == ButtonStyle.Main);
            var highlight = button.AddPlate("Highlight", style.Lit, shape, Theme.Sheen);
            button.AddPlate(
                "Rim",
                Colour.White.WithAlpha(0.22f),
                shape with
                {
                    Stroke = 1,
                },
                new Gradient(Colour.White, Colour.White.WithAlpha(0.15f))
            );
            return Animated(button, highlight, FocusRing(button, shape));
        }

        /// <summary>One of a set of options, with a "Label". Its own picture is the mark, to be enabled on the chosen one.</summary>
        public SceneObject AddChoice(string name, string text, float width = 96, bool chosen = false)
        {
            // Only the object's own picture is switched by the choice. Rim, highlight and label
            // are children with visuals of their own, so an option that is not chosen still shows
            // them. Whoever handles the click moves the mark, since nothing here turns off the
            // other options.
            var choice = self.AddPlate(name, Theme.Accent, Theme.Slanted, Theme.Sheen)
                .Sized(width, 36)
                .With<Picture>(mark => mark.Enabled = chosen)
                .With<Button>();
            choice.AddPlate("Rim", Theme.Line, Theme.Slanted with { Stroke = 1 });
            var highlight = choice.AddPlate("Highlight", Colour.White.WithAlpha(0.18f), Theme.Slanted);
            choice.AddLabel("Label", text, TextStyle.Button with { Size = 19 }).Stretch(new Edges(7, 2));
            return Animated(choice, highlight, FocusRing(choice, Theme.Slanted));
        }

        /// <summary>A row with a "Label" on the left and a slider from 0 to 1 on the right.</summary>
        public SceneObject AddSlider(string name, string text, float value = 0)
        {
            // The Slider is added with its value first, and the last step finds the same component
            // again to give it the fill and knob, which do not exist yet.
            var row = self.AddBox(name, 440, RowHeight).With<Slider>(slider => slider.Value = value);
            SettingRow(row, text, labelShare: 0.44f);
            // The track begins at 46% of the row, just past the label's 44%, and its size is
            // relative to its anchors. In a row of 440 they span about 238, less 28 gives a track
            // of 210. The offset of -14 shifts it so that the whole 28 comes off the right end.
            var track = row.AddPlate("Track", Theme.Sunken, Theme.Slanted with { Radius = 0 })
                .With<Widget>(widget =>
                    (widget.AnchorMin, widget.AnchorMax, widget.Size, widget.Offset) = (
                        new(0.46f, 0.5f),
                        Anchor.Right,
                        new(-28, 10),
                        new(-14, 0)
                    )
                );
            var fill = track.AddPlate("Fill", Theme.Accent, Theme.Slanted with { Radius = 0 });
            var knob = track.AddPlate("Knob", Theme.Text, Theme.Slanted, Theme.Sheen).Sized(19, 28);
            return row.With<Slider>(slider =>
                (slider.FillPicture, slider.Knob) = (fill.Require<Picture>(), knob.Require<Widget>())
            );
        }

        /// <summary>A row with a "Label" on the left and a switch on the right.</summary>
        public SceneObject AddToggle(string name, string text, bool isOn = false)
        {
            var row = self.AddBox(name, 440, RowHeight).With<Toggle>(toggle => toggle.IsOn = isOn);
            SettingRow(row, text, labelShare: 0.72f);
            var track = row.AddPlate("Track", Theme.Sunken, Theme.Slanted).Sized(68, 28).Pin(Anchor.Right, -20);
            // "Travel" is the track less its margins, 60 by 22. ToggleLook pins the knob of 30
            // inside it, from left edge to right edge, so the knob moves 30 units and stays within
            // the track's border.
            var knob = track
                .AddArea("Travel")
                .Stretch(new Edges(4, 3))
                .AddPlate("Knob", Theme.Text, Theme.Slanted with { Radius = 2 }, Theme.Sheen)
                .Sized(30, 22);
            return row.With<ToggleLook>(look =>
                (look.Track, look.Knob) = (track.Require<Picture>(), knob.Require<Widget>())
            );
        }

        /// <summary>Makes this control the one that is selected when its screen appears.</summary>
        public SceneObject SelectedFirst()
        {
            // The object must have its control already. The flag is not cleared on any other
            // control, and a button in the Main style carries it from the start.
            self.Require<Control>().IsDefault = true;
            return self;
        }

        // Handlers add up: a second call keeps the first action.
        public SceneObject OnClick(Action action) => self.With<Button>(button => button.Clicked += action);
    }

    /// <summary>
    /// Gives a row its back, highlight, label and focus ring. The label covers labelShare of the
    /// width, and the caller fits its track into the rest.
    /// </summary>
    static void SettingRow(SceneObject row, string text, float labelShare)
    {
        row.With<Picture>(back => (back.Colour, back.Plate) = (Colour.White.WithAlpha(0.07f), Theme.Slanted));
        var highlight = row.AddPlate("Highlight", Theme.Accent.WithAlpha(0.2f), Theme.Slanted);
        // Stretch must come before the right anchor is set, as it lays the label over the whole
        // row. With a share of 0.72 in a row of 440, the label ends at about 311, and a toggle's
        // track begins at 352.
        row.AddLabel("Label", text, TextStyle.Strong with { Size = 20 }, Anchor.Left)
            .Stretch(new Edges(24, 3, 6, 3))
            .With<Widget>(widget => widget.AnchorMax = new(labelShare, 1));
        // No swell, so a wide row stays at its size.
        Animated(row, highlight, FocusRing(row, Theme.Slanted), swell: 0);
    }

    /// <summary>
    /// Adds an outline a little outside the shape, with a radius enlarged to suit.
    /// </summary>
    static SceneObject FocusRing(SceneObject control, Plate shape)
    {
        // The ring is 9 units taller than the control, so at a lean of 0.2 its slant takes 1.8
        // more width. Half of that goes to each side: 4.5 × 1.2 = 5.4 at the sides, against 4.5
        // above and below. An upright shape gets 4.5 all round.
        const float Reach = 4.5f;
        return control
            .AddPlate("Focus", Theme.Text, shape with { Radius = shape.Radius + Reach / 2, Stroke = 2.2f })
            .Stretch(new Edges(-Reach * (1 + shape.RightLean), -Reach));
    }

    /// <summary>
    /// Connects a control to its ControlLook. The highlight may be null, as for a scroll view,
    /// which has only a ring.
    /// </summary>
    static SceneObject Animated(SceneObject control, SceneObject? highlight, SceneObject focusRing, float swell = 6) =>
        control
            .With<WidgetGroup>()
            .With<ControlLook>(look =>
                (look.Highlight, look.FocusRing, look.Swell) = (
                    highlight?.Require<Visual>(),
                    focusRing.Require<Visual>(),
                    swell
                )
            );
}
