namespace Thornwake.Game;

/// <summary>A facing as seen on the screen. Its value is the sign of the way along the world's x.</summary>
public enum DIRECTION
{
    Right = -1,
    Left = 1,
    Up = 2,
    Down = -2,
}

public static class Directions
{
    extension(DIRECTION facing)
    {
        public int Sign => (int)facing;
        public DIRECTION Flipped => (DIRECTION)(-(int)facing);
    }

    /// <summary>The facing with which one object looks at another.</summary>
    public static DIRECTION Towards(this SceneObject from, SceneObject to) =>
        to.Position.X > from.Position.X ? DIRECTION.Left : DIRECTION.Right;

    /// <summary>The facing that a sideways pull on the stick asks for.</summary>
    public static DIRECTION OfStick(float x) => x > 0f ? DIRECTION.Right : DIRECTION.Left;
}
