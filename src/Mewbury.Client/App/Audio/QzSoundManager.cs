/*
 * Turns a sound index into a table row and plays its clip on the channel for the row's type.
 * StartSound is the main way in: it checks the table, finds the row and passes it to the music
 * playlist or to one of four sound groups, each with a Once and a Loop source. StartObjSound
 * instead plays effects from a source on a node of the town and remembers it in objectSounds. The
 * mute settings are kept in Prefs and applied by InitSoundMute, so the table must be installed
 * before anything plays, but muting works without it.
 */
namespace Mewbury.Client.App;

/// <summary>Plays every sound by its row of the sound table, under the player's two mute settings.</summary>
public partial class QzSoundManager : QzSingleton<QzSoundManager>
{
    const int PlaysOnce = 1;
    const int LoopsOnObject = 2;
    const string BgmMuteKey = "BGMMute";
    const string LoopMuteKey = "LoopMute";
    const string EffectMuteKey = "EffectMute";

    Dictionary<int, c_SoundData> soundAllDataDic = [];

    // The town's positioned effects, so that switching effects off silences the ones that are playing.
    readonly HashSet<SoundSource> objectSounds = [];

    /// <summary>
    /// Each group is built on its first use. InitSoundMute touches all four, so they exist once
    /// OnCreated has run.
    /// </summary>
    SoundGroup Effects => field ??= new(Node, "OneShotAudioSource", "LoopAudioSource");
    SoundGroup Narration => field ??= new(Node, "NarrationAudioSource", "NarrationLoop");
    SoundGroup NarrationEffects => field ??= new(Node, "Narr_EffectAudioSource", "Narr_EffectLoop");
    SoundGroup NarrationEffects2 => field ??= new(Node, "Narr_Effect2AudioSource", "Narr_Effect2Loop");

    public bool IsBGMMute => Bgm.Muted;
    public bool IsEffectMute => Effects.Once.Muted;

    /// <summary>Installs the sound table, and rewinds the playlist.</summary>
    public Dictionary<int, c_SoundData> SoundAllDataDic
    {
        get => soundAllDataDic;
        set
        {
            soundAllDataDic = value;
            // BuildPlaylist reads the field, so the new table has to be stored first.
            BuildPlaylist();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InitSoundMute();
        AudioOutput.Current.Reconfigured += OnAudioConfigurationChanged;
    }

    /// <summary>
    /// Without this the audio output would go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroyed() => AudioOutput.Current.Reconfigured -= OnAudioConfigurationChanged;

    public SoundSource GetNarrationAudioSource() => Narration.Once;

    public SoundSource GetNarr_EffectAudioSource() => NarrationEffects.Once;

    public SoundSource GetNarr_Effect2AudioSource() => NarrationEffects2.Once;

    public Sound? GetDefultClick() => Assets.Find<Sound>("Sound/UI_Touch_V1");

    public Sound? GetStartClick() => Assets.Find<Sound>("Sound/Item_Drop");

    public void SetParent(Node? parent)
    {
        Node.SetParent(parent);
        Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Gives a blank row and logs an error for an unknown index, so callers needn't check for null
    /// but must expect a row without a usable file name.
    /// </summary>
    public c_SoundData GetSoundDataByIndex(int soundIndex)
    {
        if (soundAllDataDic.TryGetValue(soundIndex, out var row))
            return row;
        Debug.LogErrorFormat("Can not find soundAllDataDic[{0}]", soundIndex);
        return new c_SoundData();
    }

    /// <summary>
    /// An empty name gives null quietly; a name whose clip can't be loaded also logs an error.
    /// </summary>
    public Sound? GetAudioClip(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName))
            return null;
        var clip = GameResManager.Instance.LoadAudioClipResAssetBundle(fileName);
        if (clip == null)
            Debug.LogErrorFormat("{0} sound doesn't exit!", fileName);
        return clip;
    }

    public Sound? GetAudioClipByIndex(int soundIndex)
    {
        if (soundIndex == 0)
            return null;
        // The answer isn't used: the lookup goes on either way, and this call just asks for a
        // missing table.
        TableIsReady();
        return GetAudioClip(GetSoundDataByIndex(soundIndex).soundFileName);
    }

    /// <summary>Asks for the table if there is none; the request that found it missing is lost.</summary>
    bool TableIsReady()
    {
        if (soundAllDataDic.Count > 0)
            return true;
        // The request is made only when the asset bundles have their tables; until then each call
        // comes back here.
        if (QzAssetBundleManager.Instance.HasTables)
            LocalJsonCallManager.Instance.GetSoundData();
        return false;
    }

    /// <summary>
    /// Also logs an empty file name, which GetAudioClip passes over in silence.
    /// </summary>
    Sound? RequireClip(string fileName)
    {
        var clip = GetAudioClip(fileName);
        if (clip == null)
            Debug.LogError("AudioClip is NULL - " + fileName);
        return clip;
    }

    public void StartSound(int soundIndex, float pitch = 1)
    {
        // Index 0 stands for no sound and is not an error.
        if (soundIndex == 0 || !TableIsReady())
            return;
        var row = GetSoundDataByIndex(soundIndex);
        if (string.IsNullOrEmpty(row.soundFileName))
            return;
        switch ((eSoundType)row.soundType)
        {
            case eSoundType.BGM:
                // The row is a request: RequestMusic may bring back the playlist's current track
                // instead.
                RequestMusic(row);
                break;
            case eSoundType.Effect:
                PlayEffectType(row, pitch);
                break;
            case eSoundType.Narration:
                PlayNarrationType(row);
                break;
            case eSoundType.Narr_Effect:
                PlayNarr_EffectType(row);
                break;
            case eSoundType.Narr_Effect2:
                PlayNarr_Effect2Type(row);
                break;
            default:
                Debug.LogErrorFormat("Unknwon Type : {0}, Sound Idx : {1}", row.soundType, soundIndex);
                break;
        }
    }

    void PlayEffectType(c_SoundData row, float pitch)
    {
        // The pitch belongs to the shared Once source, so it is set on each play; a call with the
        // default of 1 undoes an earlier change. Loops ignore the pitch.
        if (row.soundPlayType == PlaysOnce)
            Effects.Once.Pitch = pitch;
        PlayOn(Effects, row);
    }

    /// <summary>
    /// Stops running narration and the second effect group, but lets NarrationEffects play on. The
    /// stops come before the clip is looked up, so a missing clip leaves silence.
    /// </summary>
    void PlayNarrationType(c_SoundData row)
    {
        Narration.Stop();
        NarrationEffects2.Stop();
        // Gender 0 uses the file name as it is. Any other value adds the voice of the player's
        // character: "Hello" becomes "Hello_02" when customCharSex is 2.
        if (RequireClip(row.soundFileName + (row.gender == 0 ? "" : VoiceSuffix())) is { } clip)
            SoundGroup.Replace(row.soundPlayType == PlaysOnce ? Narration.Once : Narration.Loop, clip);
    }

    static string VoiceSuffix() =>
        QzCharCustomizeManager.Instance.userCharCustomData.customCharSex switch
        {
            1 => "_01",
            2 => "_02",
            _ => "_00",
        };

    /// <summary>
    /// Narration keeps playing under this effect; just the second effect group gives way.
    /// </summary>
    void PlayNarr_EffectType(c_SoundData row)
    {
        NarrationEffects2.Stop();
        PlayOn(NarrationEffects, row);
    }

    /// <summary>
    /// The reverse of PlayNarr_EffectType: narration is cut off, while NarrationEffects plays on.
    /// </summary>
    void PlayNarr_Effect2Type(c_SoundData row)
    {
        Narration.Stop();
        PlayOn(NarrationEffects2, row);
    }

    void PlayOn(SoundGroup group, c_SoundData row)
    {
        // Any play type other than 1 goes to the Loop source.
        if (RequireClip(row.soundFileName) is { } clip)
            group.Play(clip, once: row.soundPlayType == PlaysOnce);
    }

    /// <summary>
    /// Works by channel, not by clip: for a looping row it stops whatever the Loop source is
    /// playing, even another effect. Rows of other types are left alone.
    /// </summary>
    public void StopEffectSound(int soundIndex)
    {
        if (!TableIsReady() || GetSoundDataByIndex(soundIndex) is not { soundType: (int)eSoundType.Effect } row)
            return;
        if (row.soundPlayType != PlaysOnce)
            StopLoopSound();
        else if (GetAudioClip(row.soundFileName) != null)
            Effects.StopOnce();
    }

    public void StopLoopSound() => Effects.Loop.Stop();

    /// <summary>A loop effect never resumes, so pausing it stops it.</summary>
    public void PauseLoopSound() => StopLoopSound();

    /// <summary>
    /// Positioned effects have sources of their own and are not stopped here.
    /// </summary>
    public void StopSoundByType(eSoundType type)
    {
        Action stop = type switch
        {
            eSoundType.BGM => StopBgmSound,
            eSoundType.Effect => Effects.Stop,
            eSoundType.Narration => Narration.Stop,
            eSoundType.Narr_Effect => NarrationEffects.Stop,
            eSoundType.Narr_Effect2 => NarrationEffects2.Stop,
            _ => () => Debug.LogErrorFormat("Unknown Stop Type : {0}", type),
        };
        stop();
    }

    /// <summary>Plays an effect from a place in the town.</summary>
    public void StartObjSound(Node source, int soundIndex, float minDistance, float maxDistance)
    {
        // Asks the saved setting, not the state of Effects, which AllMuteEffectSound can change
        // without saving.
        if (IsMutedInPrefs(EffectMuteKey))
            return;
        var row = GetSoundDataByIndex(soundIndex);
        if (RequireClip(row.soundFileName) is not { } clip)
            return;
        // A node has one source, which is reused, so a new effect replaces the one that the node
        // was playing.
        var channel = source.GetOrAdd<SoundSource>();
        (channel.FullRange, channel.Range) = (minDistance, maxDistance);
        // Only effects play from the node. The narration types go to their shared channels through
        // StartSound, and the distances don't matter to them.
        if (row.soundType == (int)eSoundType.Effect)
        {
            channel.Loops = row.soundPlayType == LoopsOnObject;
            SoundGroup.Replace(channel, clip);
            // Sources of destroyed nodes are dropped at each start, so the set doesn't grow as the
            // town changes.
            objectSounds.RemoveWhere(held => !held.Exists());
            objectSounds.Add(channel);
        }
        else if ((eSoundType)row.soundType is eSoundType.Narration or eSoundType.Narr_Effect or eSoundType.Narr_Effect2)
            StartSound(soundIndex);
        else
            Debug.LogErrorFormat("Unkwnon Type in ObjSound : {0}, Idx : {1}", row.soundType, soundIndex);
    }

    /// <summary>
    /// A null or destroyed node, or one without a source, is ignored.
    /// </summary>
    public void StopObjSound(Node? source) => source.OrNull()?.Get<SoundSource>()?.Stop();

    static bool IsMutedInPrefs(string key) => Prefs.GetInt(key) == 1;

    /// <summary>
    /// Brings back the saved settings after AllMuteEffectSound. It also stops a running loop
    /// effect, since MuteEffects does.
    /// </summary>
    public void InitSoundMute()
    {
        Bgm.Muted = IsMutedInPrefs(BgmMuteKey);
        MuteEffects(IsMutedInPrefs(EffectMuteKey), IsMutedInPrefs(LoopMuteKey));
    }

    /// <summary>Silences all but the music without touching the settings.</summary>
    public void AllMuteEffectSound() => MuteEffects(true, true);

    public void ToggleBGMSound()
    {
        Bgm.Muted = !Bgm.Muted;
        Prefs.Set(BgmMuteKey, Bgm.Muted ? 1 : 0);
    }

    public void ToggleEffectSound()
    {
        // Each channel flips from its own live state, and the saves below read the result, so they
        // have to follow this call.
        MuteEffects(!Effects.Once.Muted, !Effects.Loop.Muted);
        Prefs.Set(LoopMuteKey, Effects.Loop.Muted ? 1 : 0);
        Prefs.Set(EffectMuteKey, Effects.Once.Muted ? 1 : 0);
        // The setting that positioned effects start under.
        if (IsEffectMute)
            StopObjectSounds();
    }

    /// <summary>Like the loop channel, a positioned effect stops for good; the next one starts under the new setting.</summary>
    void StopObjectSounds()
    {
        foreach (var source in objectSounds.Where(held => held.Exists()))
            source.Stop();
        objectSounds.Clear();
    }

    void MuteEffects(bool once, bool loop)
    {
        // The loop is stopped whether the call mutes or unmutes, and it stays silent until an
        // effect starts it again.
        StopLoopSound();
        foreach (var group in (SoundGroup[])[Effects, Narration, NarrationEffects, NarrationEffects2])
            group.Mute(once, loop);
    }
}
