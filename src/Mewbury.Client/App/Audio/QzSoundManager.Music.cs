namespace Mewbury.Client.App;

// The endless playlist, and its recovery after an advertisement or a change of speakers.
public partial class QzSoundManager
{
    public const float MusicVolume = 0.5f;
    const float ChangeoverSeconds = 0.5f;
    const int NoneStarted = -1;

    /// <summary>Where the music starts again after a recovery: from its beginning.</summary>
    const float gBgmTime = 0;

    List<int> gBGMIdxList = [];
    int gBGMPlayingIdx;
    int gBGMPlayingCheckIdx = NoneStarted;
    bool hasHeardTown;

    SoundSource Bgm => field ??= Node.Add(new SoundSource { Loops = true, Volume = MusicVolume });

    /// <summary>The output is left alone until the town has been reached.</summary>
    AudioOutput? Listener =>
        (hasHeardTown |= StateManager.Instance.Get_Game_scene_num() == GAME_SCENE_NUMBER.FIELD_GAME_SCENE)
            ? AudioOutput.Current
            : null;

    public SoundSource GetBgmAudioSource() => Bgm;

    public Sound? GetDefultBgm() => Assets.Find<Sound>("Sound/BGM");

    public void StartIntroSound()
    {
        if (Assets.Find<Sound>("Sound/BGM_Intro") is { } clip)
            SoundGroup.Replace(Bgm, clip);
    }

    public void StopBgmSound()
    {
        if (Bgm.IsPlaying)
            Bgm.Stop();
    }

    public void PauseBgmSound() => Bgm.Pause();

    public void StartBgmSound() => Bgm.Resume();

    protected override void OnUpdate()
    {
        if (Bgm.IsPlaying && Bgm.Time >= Bgm.Sound?.Length - ChangeoverSeconds && gBGMIdxList.Count > 0)
            PlayBGMType(NextTrack());
    }

    void BuildPlaylist()
    {
        gBGMIdxList =
        [
            .. soundAllDataDic.Values.Where(row => row.soundType == (int)eSoundType.BGM).Select(row => row.soundIndex),
        ];
        gBGMPlayingIdx = 0;
        gBGMPlayingCheckIdx = NoneStarted;
    }

    c_SoundData NextTrack()
    {
        gBGMPlayingIdx = (gBGMPlayingIdx + 1) % gBGMIdxList.Count;
        return GetSoundDataByIndex(gBGMIdxList[gBGMPlayingIdx]);
    }

    /// <summary>
    /// The track that the playlist has started plays on whatever is asked for; when a screen stopped or paused it, the
    /// request brings it back, so that the town is not left without music.
    /// </summary>
    void RequestMusic(c_SoundData row)
    {
        if (gBGMPlayingIdx == gBGMPlayingCheckIdx && !Bgm.IsPlaying)
            Bgm.Resume();
        else
            PlayBGMType(row);
    }

    /// <summary>Each position of the playlist is started once; a track without a clip is skipped.</summary>
    void PlayBGMType(c_SoundData row)
    {
        for (int tried = 0; tried < gBGMIdxList.Count && gBGMPlayingIdx != gBGMPlayingCheckIdx; tried++)
        {
            gBGMPlayingCheckIdx = gBGMPlayingIdx;
            if (GetAudioClip(row.soundFileName) is { } clip)
                SoundGroup.Replace(Bgm, clip);
            else
                row = NextTrack();
        }
    }

    /// <summary>0 silences the whole game; anything else brings the sound back.</summary>
    public void AllSoundVolume(float volume)
    {
        if (Listener is not { } listener)
            return;
        listener.Enabled = volume != 0;
        if (!listener.Enabled)
            return;
        RecoverBGM();
        InitSoundMute();
    }

    public void RecoverBGM()
    {
        Listener?.Enabled = true;
        if (Bgm.IsPlaying)
            return;
        Bgm.Time = gBgmTime;
        Bgm.Resume();
    }

    void OnAudioConfigurationChanged(bool deviceChanged)
    {
        if (!deviceChanged || VideoPlayerManager.Instance.IsPlayIntro)
            return;
        if (AdManager.Instance.IsPlayingAd)
        {
            Listener?.Enabled = false;
            return;
        }
        RecoverBGM();
        InitSoundMute();
    }
}
