/*
 * Checks both sources of translated text, the language manager's entries and the key-value table,
 * and the labels and pictures that use them. Choose stores a language number and tells the
 * manager, after which lookups give the new language at once, while labels wait until they are
 * shown again. The log is read to see that unknown keys and bad lines are reported and that good
 * ones are not.
 */
namespace Thornwake.Game.Tests;

public class LocalisationTests : GameTest
{
    static void Choose(int language)
    {
        // The number must be stored before the manager is told, since the call passes no language.
        StoredSettings.SetInt(Language_Changer_Manager.SettingKey, language);
        Language_Changer_Manager.Instance!.language_has_been_changed();
    }

    [Fact]
    public void TextsFollowTheChosenLanguageAndAnUnknownKeyIsReported()
    {
        // The position in the array is the language number; 0 and 1 both give English.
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
    public void EveryLabelThatTheScreensTranslateHasItsText()
    {
        new SceneObject(StartUpCode.StartUp).KeptAcrossScenes = true;
        Scenes.Load("Game");
        Frames(2);
        var keys = Scenes
            .Roots.SelectMany(root => root.GetAllInChildren<Langauge_Changer_UI_Text>(includeInactive: true))
            .Select(text => text.save_orignal_word ? text.temp : text.Owner.Require<Label>().Text)
            .ToList();
        var known = Translations.Entries.Select(entry => entry.Key).ToHashSet();
        // Guards against an empty search, which would let the check below pass without testing a
        // single label.
        Assert.True(keys.Count > 100, $"only {keys.Count} translated labels");
        Assert.Empty(keys.Where(key => !known.Contains(key)).Distinct());
    }

    [Fact]
    public void LabelsTakeANewLanguageWhenTheyComeBackOnScreen()
    {
        var panel = new SceneObject("Panel");
        Label NewLabel() => panel.AddChild("Text").Add<Label>(label => label.Text = "LoadingDoneText");
        Label[] labels = [NewLabel(), NewLabel(), NewLabel()];
        // Three ways to fill a label: by component, by ShowText and by ShowTerm. The first two
        // look the key up; "3/25" stays as it is in both languages.
        labels[0].Owner.Add<Langauge_Changer_UI_Text>();
        labels[1].ShowText("LoadingDoneText");
        labels[2].ShowTerm("3/25");

        Choose(2);
        // The language has changed, but labels already on screen keep their English text until the
        // panel is switched off and on.
        Assert.Equal(["Ready!", "Ready!", "3/25"], labels.Select(label => label.Text));
        panel.Active = false;
        panel.Active = true;
        Assert.Equal(["¡Listo!", "¡Listo!", "3/25"], labels.Select(label => label.Text));
    }

    [Fact]
    public void TheKeyValueTableAndItsPicturesFollowTheChosenLanguage()
    {
        var logo = new SceneObject("Logo").Add<Picture>();
        logo.Owner.Add<XLocalize>(localize => localize.Key = "TitleLogo");
        string[] expected = ["Title", "Title", "Title", "Title", "TitleCyrillic", "TitleArabic"];
        foreach (var (language, sprite) in expected.Index())
        {
            Choose(language);
            // The first four languages share one logo, and only the Cyrillic and Arabic ones have
            // their own.
            Assert.Equal(sprite, logo.Sprite?.Name);
            Assert.Equal(
                language == 4 ? "Торнвейк"
                    : language == 5 ? "ثورنويك"
                    : "Thornwake",
                XLocalization.Get("GameTitle")
            );
        }
        Assert.Empty(TakeLog());
    }

    [Fact]
    public void KeyValueLinesKeepTheirFirstValueAndJoinFurtherParts()
    {
        XLocalization.Read("a = one\\ntwo\r\nno pair\na = again\nb = x = y = x\nc = x = c = x\n");
        // The written \n becomes a line feed, and a keeps its first value. The value of b keeps
        // its further equals signs, but that of c ends where its own key turns up again. The
        // unknown d comes back as the key itself.
        Assert.Equal(["one\ntwo", "x = y = x", "x", "d"], new[] { "a", "b", "c", "d" }.Select(XLocalization.Get));
        Assert.Equal(2, TakeLog().Count);
        // Reading more lines adds to the table, so the entries loaded earlier are still there.
        Assert.Equal("Thornwake", XLocalization.Get("GameTitle"));
    }
}
