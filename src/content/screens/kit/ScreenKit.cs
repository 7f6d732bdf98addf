namespace Thornwake.Content;

/// <summary>
/// Builds screens. Each <c>Add</c> makes a named child and gives it back, centred and at its usual size; the other
/// calls adjust an object and give it back:
/// <code>panel.AddButton("PlayButton", "Play", ButtonStyle.Main, Icons.Play).Pin(Anchor.BottomRight, -40, 40);</code>
/// This file places things, and the others hold what there is to place.
/// </summary>
public static partial class ScreenKit
{
    public static SceneObject NewCanvas(string name, int order = 0) => new SceneObject(name).AsCanvas(order);

    extension(SceneObject self)
    {
        public SceneObject AsCanvas(int order = 0)
        {
            self.Layer = GameLayers.UI;
            return self.Sized(0, 0).With<Canvas>(canvas => canvas.Order = order);
        }

        /// <summary>An empty widget that fills its parent.</summary>
        public SceneObject AddArea(string name) => self.AddChild(name).Stretch();

        /// <summary>An empty widget of a fixed size; in a row or column, a gap.</summary>
        public SceneObject AddBox(string name, float width, float height) => self.AddChild(name).Sized(width, height);

        public SceneObject AddRow(string name, float gap = Theme.Gap, Vector2? alignment = null) =>
            self.AddArea(name).With<LineLayout>(row => (row.Gap, row.Alignment) = (gap, alignment ?? Anchor.Centre));

        /// <summary>Its children take its width, unless <paramref name="fills"/> is off.</summary>
        public SceneObject AddColumn(
            string name,
            float gap = Theme.Gap,
            Vector2? alignment = null,
            bool fills = true
        ) =>
            self.AddRow(name, gap, alignment ?? Anchor.Top)
                .With<LineLayout>(column => (column.Vertical, column.FillsAcross) = (true, fills));

        public SceneObject AddGrid(
            string name,
            int columns,
            float cellWidth,
            float cellHeight,
            float gap = Theme.Gap
        ) =>
            self.AddArea(name)
                .With<GridLayout>(grid =>
                    (grid.Columns, grid.Cell, grid.Gap) = (columns, new(cellWidth, cellHeight), new(gap))
                );

        /// <summary>Gives it a fixed size. One that was stretched stops stretching.</summary>
        public SceneObject Sized(float width, float height) =>
            self.With<Widget>(widget =>
            {
                if (widget.AnchorMin != widget.AnchorMax)
                    widget.Pin(Anchor.Centre);
                widget.Size = new Vector2(width, height);
            });

        /// <summary>Ties a point of it to the same point of its parent, and moves it right and up from there.</summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0) =>
            self.With<Widget>(widget => widget.Pin(anchor, new(x, y)));

        public SceneObject Stretch(Edges margins = default) => self.With<Widget>(widget => widget.Stretch(margins));

        /// <summary>Stretches it along one side of its parent. That side's margin keeps it from the edge.</summary>
        public SceneObject Dock(Vector2 side, float thickness, Edges margins = default) =>
            self.With<Widget>(widget =>
            {
                var across = side.X == 0.5f ? 1 : 0;
                widget.Pivot = side;
                widget.Stretch(margins);
                widget.AnchorMin = widget.AnchorMin.WithElement(across, side[across]);
                widget.AnchorMax = widget.AnchorMax.WithElement(across, side[across]);
                widget.Size = widget.Size.WithElement(across, thickness);
            });

        /// <summary>Sets up its component of that class, adding one if need be.</summary>
        public SceneObject With<T>(Action<T>? setUp = null)
            where T : Component, new()
        {
            if (self.Get<T>() is { } present)
                setUp?.Invoke(present);
            else
                self.Add(setUp);
            return self;
        }

        /// <summary>Builds its children without breaking the chain.</summary>
        public SceneObject Holding(Action<SceneObject> build)
        {
            build(self);
            return self;
        }

        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }
    }
}
