/*
 * Decides whether gated interstitials may show, by release day and country. OnCreate takes the
 * release day from the settings and runs Check_For_Release, which either finds the gate already
 * opened in the stored settings or compares today's UTC date. An opened gate is stored under
 * OpenedKey, so later runs skip both the date and the country check.
 */
namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this name.

/// <summary>The release gate: interstitials behind it wait for the release day, in a country that allows them.</summary>
public sealed class read_date : Component
{
    public const string OpenedKey = "dev_rel";

    public static bool dev_release;

    public int date;
    public int month;
    public int year;
    public int expected_date = 28;
    public int expected_month = 5;
    public int expected_year = 2016;

    /// <summary>Both gates of the interstitials that ask for them.</summary>
    public static bool InterstitialsAllowed =>
        (
            StoredSettings.GetString(Get_Data_From_Server.CountryKey) != CrossPromotion.UnknownCountry
            || preloadingscene.ignore_country
        ) && dev_release;

    public void Check_For_Release()
    {
        FirstRun.Set(OpenedKey, 0);
        if (StoredSettings.GetInt(OpenedKey) != 0)
        {
            dev_release = true;
            return;
        }
        var today = Platform.UtcNow;
        (date, month, year) = (today.Day, today.Month, today.Year);
        compare_to_release();
    }

    public void compare_to_release()
    {
        // Tuples compare from left to right, so the year comes first. With release on 28 May 2016,
        // 1 June passes, since month 6 beats 5 before the days 1 and 28 are compared.
        if ((year, month, date).CompareTo((expected_year, expected_month, expected_date)) < 0)
        {
            dev_release = false;
            return;
        }
        // The day has come but the country is unknown: nothing is stored, so the next check tests
        // again.
        if (
            StoredSettings.GetString(Get_Data_From_Server.CountryKey) == CrossPromotion.UnknownCountry
            && !preloadingscene.ignore_country
        )
            return;
        dev_release = true;
        StoredSettings.SetInt(OpenedKey, 1);
    }

    protected override void OnCreate()
    {
        var release = AdConfig.Current.Release;
        (expected_date, expected_month, expected_year) = (release.Day, release.Month, release.Year);
        Check_For_Release();
    }
}
