namespace Mewbury.Client.App;

/// <summary>Short access to the sound manager.</summary>
public static class Sfx
{
    public static void Play(int sound, float pitch = 1) => QzSoundManager.Instance.StartSound(sound, pitch);

    public static void Click() => Play(Sounds.Click);

    /// <summary>Starts the playlist, unless it is already running.</summary>
    public static void Music() => Play(Sounds.TownMusic);
}

/// <summary>One row of the sound table.</summary>
public class c_SoundData
{
    public int soundIndex;
    public int soundType;

    /// <summary>1 plays once; anything else loops.</summary>
    public int soundPlayType;
    public string soundFileName = "";

    /// <summary>Not 0: the narration has a variant for each sex of the player's character.</summary>
    public int gender;
}
