namespace Thornwake.Game;

/// <summary>A label that shows a number in some format, and builds its text only when the number changes.</summary>
sealed class Readout(Label label, Func<int, string> format)
{
    int? shown;

    /// <summary>Takes whole seconds.</summary>
    public static Readout Clock(Label label) =>
        new(label, seconds => GenericFunctionsScript.ConvertTimeToStringMSS((float)seconds));

    public void Show(int value)
    {
        if (shown == value)
            return;
        shown = value;
        label.Text = format(value);
    }
}
