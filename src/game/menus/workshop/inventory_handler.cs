namespace Thornwake.Game;

/// <summary>Puts a bar into words: marks out of ten, or a speed.</summary>
public sealed class inventory_handler : Component
{
    public Picture fill_bar = null!;
    public Label percentage_txt = null!;
    public bool is_speed;

    public void ReadBar()
    {
        // The margin keeps a bar of 0.6, which a float holds a little short, from reading 5.
        int marks = (int)(fill_bar.Fill * 10f + 0.001f);
        percentage_txt.Text = is_speed ? $"{marks * 60} KM/H" : $"{marks} /10";
    }

    protected override void OnFirstFrame() => ReadBar();
}
