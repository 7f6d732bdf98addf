/*
 * Tells the kinds of machine apart; Desktop is zero, hence the default.
 */
namespace Thornwake.Engine;

public enum PlatformKind
{
    Desktop,
    Phone,
}
