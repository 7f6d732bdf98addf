namespace Thornwake.Content;

/// <summary>The rows that show a figure of a gun, and those that sell more of it.</summary>
static class FigureRows
{
    extension(SceneObject self)
    {
        /// <summary>Fills itself with the figure's name, a "Value" and an empty "Bar".</summary>
        public SceneObject AsFigure(int figure, string? key = null)
        {
            var (_, usualKey, icon) = GunExhibit.Figures[figure];
            self.AddIcon("Icon", icon, 24, Theme.QuietText).Pin(Anchor.TopLeft, 0, -2);
            self.AddLabel("Name", key ?? usualKey, TextStyle.Strong with { Size = 19 }, Anchor.Left)
                .Translated()
                .Dock(Anchor.Top, 28, new Edges(32, 0, 112, 0));
            self.AddLabel("Value", "", TextStyle.Strong with { Size = 19 }, Anchor.Right)
                .Sized(112, 28)
                .Pin(Anchor.TopRight);
            self.AddChild("Bar").Dock(Anchor.Bottom, 14);
            return self;
        }

        public T AddFigure<T>(GunExhibit gun, int figure, out Picture nextLevel)
            where T : bar_fill, new()
        {
            var bar = self.AsFigure(figure).Add<T>();
            (bar.WeaponNumber, bar.WeaponName, bar.InventoryName) = (
                gun.Number,
                $"{gun.Gun}",
                GunExhibit.Figures[figure].Stat
            );
            bar.FillBarImage = self.Child("Bar").AddLevelBar(bar.TotalUpgration, out nextLevel);
            bar.FigureText = self.Child("Value").Require<Label>();
            return bar;
        }

        /// <summary>A tile with room for a "Figure", and on its right a button with the price over it.</summary>
        public (SceneObject Figure, SceneObject Button, Label Price) AddOffer(string name, float top, Sprite currency)
        {
            var tile = self.AddTile(name).InColumn(top, 84, ShopParts.ColumnWidth + 16);
            var figure = tile.AddChild("Figure").Stretch(new Edges(14, 16, 136, 18));
            var slot = tile.AddBox("Slot", 114, 52).Pin(Anchor.Right, -10);
            slot.AddPlate("Done", Theme.Accent, Theme.Slanted, Theme.Sheen).Stretch(new Edges(4, 2));
            var button = slot.AddBlankButton(name + "Button", ButtonStyle.Main, Theme.Slanted);
            // Of several offers, none is the one to start on.
            button.Require<Button>().IsDefault = false;
            button.AddIcon("Currency", currency, 22).Pin(Anchor.Left, 14);
            var price = slot.AddLabel("Price", "", TextStyle.Button with { Size = 22, Colour = Theme.DarkText })
                .Stretch(new Edges(14, 4))
                .With<Label>(label => label.Wraps = false);
            return (figure, button, price.Require<Label>());
        }
    }
}
