namespace Thornwake.Game;

/// <summary>The rows of a mission's three goals, as the intro and the results show them.</summary>
public static class GoalRows
{
    public const string Score = "TargetScore";
    public const string Time = "TargetTime";
    public const string Package = "HiddenPackage";

    public static void Show(SceneObject row, bool met, string text)
    {
        row.Active = true;
        var label = row.Child("Text").Require<Label>();
        label.ShowTerm(text);
        // A light grey, which still reads on the dark panels.
        label.Colour = met ? Colour.White : Colour.White.Shaded(0.68f);
        row.Child("Icon").Active = met;
        row.Child("Circle").Active = !met;
    }
}
