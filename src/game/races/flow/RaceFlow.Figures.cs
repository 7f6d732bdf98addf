namespace Thornwake.Game;

// The figures of the race's panel: speed, checkpoints passed, and rivals still in the race.
public sealed partial class RaceFlow
{
    int shownSpeed = -1;
    int shownChecks = -1;
    int shownRivals = -1;

    void ShowFigures()
    {
        if (!hud.ActiveInScene || !player.Exists())
            return;
        Show(speed, ref shownSpeed, (int)Car.speed, value => value.ToString());
        Show(checkpoints, ref shownChecks, checks.Count(check => check.is_checked), value =>
            $"{value}/{checks.Length}"
        );
        int racing = Scenes.FindAllTagged(RaceTags.Car).Count(car => car.Get<CarStatus>() is { Is_AiCar: true });
        Show(rivals, ref shownRivals, racing, value => value.ToString());
    }

    // Text changes only when the figure does, so that the label is not laid out again every frame.
    static void Show(Label label, ref int shown, int value, Func<int, string> format)
    {
        if (value == shown)
            return;
        shown = value;
        label.Text = format(value);
    }
}
