namespace Thornwake.Content;

public static partial class ScreenKit
{
    // A tall panel leans less than a button, or the slant would eat its width.
    const float PanelLean = 0.07f;

    extension(SceneObject self)
    {
        /// <summary>Charcoal with a slanted, striped right edge. The slant takes 7% of its height from the bottom right.</summary>
        public SceneObject AddPanel(string name, float width, float height) =>
            Panel(self, name, PanelLean).Sized(width, height);

        /// <summary>A panel down the whole left of the screen, which leaves the scene open beside it.</summary>
        public SceneObject AddSidePanel(string name, float width = 520) =>
            Panel(self, name, Theme.Lean * 0.7f).Dock(Anchor.Left, width);

        /// <summary>Dims everything behind it and puts that out of reach.</summary>
        public SceneObject AddShade(string name) =>
            self.AddPlate(name, Theme.Shade).With<Widget>(widget => widget.BlocksPointer = true);

        /// <summary>A lighter tile on a panel, for an entry of a list.</summary>
        public SceneObject AddTile(string name, float width = 360, float height = 72) =>
            self.AddPlate(name, Colour.White.WithAlpha(0.06f), new Plate { Radius = 4 }).Sized(width, height);

        /// <summary>A headline called "Label" behind two slashes, across the top of a panel or a screen.</summary>
        public SceneObject AddHeading(string name, string text)
        {
            var heading = self.AddChild(name).Dock(Anchor.Top, 52, new Edges(32, 22, 44, 0));
            var slash = Theme.Slanted with { Radius = 0 };
            heading.AddPlate("Slash", Theme.Accent, slash).Sized(16, 30).Pin(Anchor.Left);
            heading.AddPlate("SmallSlash", Theme.Action, slash).Sized(10, 30).Pin(Anchor.Left, 14);
            heading.AddLabel("Label", text, TextStyle.Heading, Anchor.Left).Stretch(new Edges(34, 0, 0, 0));
            return heading;
        }

        /// <summary>A small teal "Label" over a rule, to divide a column.</summary>
        public SceneObject AddSection(string name, string text)
        {
            var section = self.AddBox(name, 320, 32);
            section.AddLabel("Label", text, TextStyle.Section, Anchor.Left).Stretch(new Edges(0, 0, 0, 4));
            section.AddPlate("Rule", Theme.Line).Dock(Anchor.Bottom, 1);
            return section;
        }

        /// <summary>A shade with a panel called "Window" in its middle. It gives back the shade, which is what to show and hide.</summary>
        public SceneObject AddDialog(
            string name,
            string heading,
            float width,
            float height,
            Action<SceneObject> fillWindow
        )
        {
            var shade = self.AddShade(name);
            var window = shade.AddPanel("Window", width, height);
            window.AddHeading("Heading", heading);
            fillWindow(window);
            return shade;
        }

        /// <summary>A list that scrolls. <paramref name="fillContent"/> gets its column, or its row, called "Content".</summary>
        public SceneObject AddScrollView(
            string name,
            Action<SceneObject> fillContent,
            bool horizontal = false,
            float gap = 10
        )
        {
            // The content keeps this far from the mask, to leave room for its buttons' focus rings.
            const float Inset = 10;
            var view = self.AddArea(name).With<Mask>();
            var content = horizontal
                ? view.AddRow("Content", gap).Dock(Anchor.Left, 0, new Edges(0, 0, 0, Inset))
                : view.AddColumn("Content", gap).Dock(Anchor.Top, 0, new Edges(0, 0, Inset, 0));
            content.With<LineLayout>(line => (line.HugsContent, line.Padding) = (true, Inset));
            fillContent(content);

            var rail = view.AddChild("Rail").Dock(horizontal ? Anchor.Bottom : Anchor.Right, 5);
            var thumb = rail.AddPlate("Thumb", Theme.Accent, Plate.Round);
            var holdsOnlyText =
                content.Children.Count > 0 && content.GetInChildren<Control>(includeInactive: true) is null;
            view.With<ScrollView>(scroll =>
                (scroll.Content, scroll.Thumb, scroll.Horizontal, scroll.Navigable) = (
                    content.Require<Widget>(),
                    thumb.Require<Widget>(),
                    horizontal,
                    holdsOnlyText
                )
            );
            var ring = view.AddPlate("Focus", Theme.Text, new Plate { Radius = 4, Stroke = 2 });
            return Animated(view, null, ring, swell: 0);
        }
    }

    static SceneObject Panel(SceneObject parent, string name, float lean)
    {
        var panel = parent.AddPlate(
            name,
            Theme.Panel,
            new Plate { RightLean = lean },
            new Gradient(Colour.White, Colour.White.Shaded(0.7f))
        );
        panel.AddPlate("Rim", Theme.Line.WithAlpha(0.09f), new Plate { RightLean = lean, Stroke = 1 });
        panel
            .AddPlate("Stripe", Theme.Accent, new Plate { LeftLean = lean, RightLean = lean })
            .Dock(Anchor.Right, 0, new Edges(0, 0, -1, 0))
            .With<EdgeStripe>(stripe => stripe.Thickness = 6);
        return panel.With<Widget>(widget => widget.BlocksPointer = true);
    }
}
