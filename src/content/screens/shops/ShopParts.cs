namespace Thornwake.Content;

/// <summary>What the screens that sell things have in common.</summary>
static class ShopParts
{
    public const float ColumnWidth = 430;

    const float PanelWidth = 580;

    static readonly Curve HeldThenGone = new((0, 0), (0.75f, 0), (1, 1));

    extension(SceneObject self)
    {
        /// <summary>A hidden screen with a panel on the left, and "Display" over the stand on the right.</summary>
        public SceneObject AddShowroomPage(string name, string headingKey, string backButton, Action back)
        {
            var page = self.AddArea(name).Hidden();
            page.AddSidePanel("Side", PanelWidth);
            page.AddHeading("Heading", headingKey).Translated().Sized(500, 52).Pin(Anchor.TopLeft, Theme.Margin, -24);
            page.AddBackButton(backButton).OnClick(back);
            page.AddChild("Display").Stretch(new Edges(PanelWidth - 40, 0, 0, 0));
            return page;
        }

        /// <summary>A place in the panel, so far below its top.</summary>
        public SceneObject InColumn(float top, float height, float width = ColumnWidth, float left = 0) =>
            self.Sized(width, height).Pin(Anchor.Left, Theme.Margin + left, 270 - top - height / 2);

        /// <summary>A small line, a name in large letters, and a paragraph if there is a key for one.</summary>
        public void AddTitle(string kindKey, string nameKey, string? aboutKey, Colour colour)
        {
            self.AddLabel("Kind", kindKey, TextStyle.Section with { Colour = colour, Size = 20 }, Anchor.Left)
                .Translated()
                .InColumn(8, 28);
            self.AddLabel("Name", nameKey, TextStyle.Title with { Size = 62 }, Anchor.Left)
                .Translated()
                .InColumn(34, 76, ColumnWidth + 30)
                .Entering(-30);
            if (aboutKey is not null)
                self.AddLabel("About", aboutKey, TextStyle.Body, Anchor.TopLeft).Translated().InColumn(114, 84);
        }

        /// <summary>The main button below the stand: what it does on the left, and a "Price" on the right.</summary>
        public SceneObject AddBuyButton(string name, string table, string row, Action<Label> buy)
        {
            var button = self.AddButton(name, "BuyText", ButtonStyle.Main, Icons.Cart).Translated().UnderStand(300);
            button.Child("Label").Stretch(new Edges(64, 4, 124, 4));
            button.AddIcon("Coin", Icons.Coin, 26).Pin(Anchor.Right, -92);
            var price = button
                .AddLabel("Price", "", TextStyle.Button with { Colour = Theme.DarkText }, Anchor.Left)
                .Sized(70, 40)
                .Pin(Anchor.Right, -16)
                .With<PriceTag>(tag => (tag.table, tag.row) = (table, row));
            return button.OnClick(() => buy(price.Require<Label>()));
        }

        public SceneObject UnderStand(float width) => self.Sized(width, Theme.ButtonHeight).Pin(Anchor.Bottom, 200, 28);

        public SceneObject AddOnwardButton(string name, Action onward, ButtonStyle style) =>
            self.AddButton(name, "OnwardText", style, Icons.Next)
                .Translated()
                .Sized(210, Theme.ButtonHeight)
                .Pin(Anchor.BottomRight, -Theme.Margin, 28)
                .OnClick(onward);

        /// <summary>An arrow on each side of the stand. The bumpers, and Q and E, press them from anywhere.</summary>
        public void AddArrows(string topic, Action previous, Action next)
        {
            var display = self.Child("Display");
            display
                .AddIconButton($"Previous{topic}Button", Icons.Left)
                .Pin(Anchor.Centre, -295, -60)
                .OnClick(previous)
                .KeepingSelection()
                .WithBackKey(Key.Q, Key.LeftBumper);
            display
                .AddIconButton($"Next{topic}Button", Icons.Right)
                .Pin(Anchor.Centre, 295, -60)
                .OnClick(next)
                .KeepingSelection()
                .WithBackKey(Key.E, Key.RightBumper);
        }

        /// <summary>The page that it brings up does not take the selection, so pressing twice never buys anything.</summary>
        public SceneObject KeepingSelection() => self.OnClick(() => Ui.Selected = self.Require<Control>());

        /// <summary>A hidden red strip. Each time that it is shown it stays for a moment, and fades.</summary>
        public SceneObject AddWarning(string key)
        {
            var strip = self.AddPlate("NotEnough", Theme.Danger, Theme.Slanted, Theme.Sheen).Sized(320, 40).Hidden();
            strip.AddLabel("Label", key, TextStyle.Button with { Size = 20 }).Translated().Stretch(new Edges(16, 2));
            return strip
                .With<WidgetGroup>()
                .Tweened<XTweenAlpha>(1.6f, fade => (fade.from, fade.to, fade.animationCurve) = (1, 0, HeldThenGone));
        }

        /// <summary>A small round mark in the corner of a tile.</summary>
        public SceneObject AddBadge(string name, Sprite icon, Colour colour, Colour ink) =>
            self.AddPlate(name, colour, Plate.Round)
                .Sized(26, 26)
                .Pin(Anchor.TopRight, -5, -5)
                .Holding(badge => badge.AddIcon("Icon", icon, 16, ink));

        public SceneObject AddChosenMark(string name) =>
            self.AddPlate(name, Theme.Action, new Plate { Radius = 5, Stroke = 3 });

        /// <summary>A bar that is cut into levels. It gives back the fill.</summary>
        public Picture AddLevelBar(int levels, out Picture nextLevel)
        {
            self.With<Picture>(back => back.Colour = Theme.Raised);
            nextLevel = self.AddPlate("Next", Theme.Action).With<Picture>(next => next.Fill = 0).Require<Picture>();
            var fill = self.AddPlate("Fill", Theme.Accent, gradient: Theme.Sheen);
            for (int cut = 1; cut < levels; cut++)
            {
                float at = (float)cut / levels;
                self.AddPlate("Cut", Theme.Sunken)
                    .With<Widget>(line =>
                        (line.AnchorMin, line.AnchorMax, line.Size) = (new(at, 0), new(at, 1), new(3, 0))
                    );
            }
            return fill.Require<Picture>();
        }
    }
}
