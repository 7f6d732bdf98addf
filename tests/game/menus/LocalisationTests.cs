namespace Thornwake.Game.Tests;

public class LocalisationTests : GameTest
{
    static void Choose(int language)
    {
        StoredSettings.SetInt(Language_Changer_Manager.SettingKey, language);
        Language_Changer_Manager.Instance!.language_has_been_changed();
    }

    [Fact]
    public void TextsFollowTheChosenLanguageAndAnUnknownKeyIsReported()
    {
        string[] expected = ["Progress", "Progress", "Progreso", "Progression", "Прогресс", "التقدم"];
        foreach (var (language, text) in expected.Index())
        {
            Choose(language);
            Assert.Equal(text, Language_Changer_Manager.Translate("AchievementProgressText"));
        }
        Language_Changer_Manager.Translate("NoSuchText");
        Assert.Equal(["No text named 'NoSuchText'"], TakeLog());
    }

    [Fact]
    public void KeyValueLinesKeepTheirFirstValueAndJoinFurtherParts()
    {
        XLocalization.Read("a = one\\ntwo\r\nno pair\na = again\nb = x = y = x\nc = x = c = x\n");
        Assert.Equal(["one\ntwo", "x = y = x", "x", "d"], new[] { "a", "b", "c", "d" }.Select(XLocalization.Get));
        Assert.Equal(2, TakeLog().Count);
        Assert.Equal("Thornwake", XLocalization.Get("GameTitle"));
    }
}
