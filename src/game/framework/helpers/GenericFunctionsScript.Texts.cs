using System.Globalization;

namespace Thornwake.Game;

public static partial class GenericFunctionsScript
{
    /// <summary>Seconds as m:ss. The clocks have room for one digit of minutes, so they stop at 9:59.</summary>
    public static string ConvertTimeToStringMSS(float aTime)
    {
        int seconds = (int)Math.Clamp(aTime, 0f, 599f);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60:00}");
    }

    /// <summary>Milliseconds as m:ss.</summary>
    public static string ConvertTimeToStringMSS(int intTime) => ConvertTimeToStringMSS(intTime / 1000f);

    public static string AddSeparatorInInt(int tInt, string aSeperator) =>
        tInt.ToString("N0", CultureInfo.InvariantCulture).Replace(",", aSeperator);

    /// <summary>An amount as every screen shows it: $25,000.</summary>
    public static string Money(int amount) => "$" + AddSeparatorInInt(amount, ",");
}
