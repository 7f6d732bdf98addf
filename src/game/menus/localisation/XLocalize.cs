namespace Thornwake.Game;

/// <summary>Shows a value of the key-value table: as the text of a label, or as the name of a picture.</summary>
public sealed class XLocalize : Component
{
    public string Key = "";
    public string filePath = "";

    public void LoadKey()
    {
        if (Owner.Get<Label>() is { } label)
            label.Text = XLocalization.Get(Owner, Key);
        else if (Owner.Get<Picture>() is { } picture)
        {
            filePath = XLocalization.Get(Owner, "FilePath");
            string path = filePath + XLocalization.Get(Owner, Key);
            if (Assets.Has<Texture>(path))
                (picture.Sprite, picture.Texture) = (null, Assets.Load<Texture>(path));
            else
                picture.Sprite = Assets.Load<Sprite>(path);
        }
    }

    protected override void OnCreate() => LoadKey();
}
