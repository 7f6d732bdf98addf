/*
 * Puts an object under a parent at its origin, unrotated and with a local scale of one.
 */
namespace Thornwake.Game;

public static class TransformExtensions
{
    public static void ResetToParent(this SceneObject t, SceneObject aParent)
    {
        t.SetParent(aParent, keepWorldPlace: false);
        t.SetLocal(Vector3.Zero, Quaternion.Identity);
        t.LocalScale = Vector3.One;
    }
}
