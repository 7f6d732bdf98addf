namespace Thornwake.Game;

/// <summary>Plays through the fight's sound player, if there is one. An empty name plays nothing.</summary>
public static class GlobalAudioPlayer
{
    public static BrawlerTemplate.AudioPlayer? audioPlayer;

    public static void PlaySFX(string sfxName) => PlayerFor(sfxName)?.playSFX(sfxName);

    public static void PlaySFXAtPosition(string sfxName, Vector3 position, SceneObject? parent = null) =>
        PlayerFor(sfxName)?.playSFXAtPosition(sfxName, position, parent);

    public static void PlayMusic(string musicName) => PlayerFor(musicName)?.playMusic(musicName);

    static BrawlerTemplate.AudioPlayer? PlayerFor(string name) =>
        name != "" && audioPlayer.Exists() ? audioPlayer : null;
}
