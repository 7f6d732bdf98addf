namespace Thornwake.Game;

/// <summary>A checkpoint: it chimes and lights up the first time that the player passes it.</summary>
public sealed class point_Checked : Component
{
    public Material? checkedMaterial;
    public MeshRenderer? _mat;
    public bool is_checked;

    public void _checked()
    {
        if (is_checked)
            return;
        RaceTags.Sound("play_CheckPoint");
        is_checked = true;
        if (_mat.Exists() && checkedMaterial is not null)
            _mat.Material = checkedMaterial;
    }
}
