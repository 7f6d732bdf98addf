namespace Thornwake.Game;

public static class CursorManager
{
    /// <summary>True shows and frees the pointer; false hides it and keeps it in the window.</summary>
    public static void SetCursor(bool aState)
    {
        if (!GameData.mobile)
            Input.PointerCaptured = !aState;
    }
}
