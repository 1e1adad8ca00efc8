/*
 * Plays a fresh save and checks the sound manager by reading its sources: which clip they hold,
 * where it stands and whether it plays. Requests go in through Sfx or the manager's own methods,
 * and all of them act on the shared QzSoundManager.Instance, whose music source each music test
 * fetches once and keeps watching. An assertion right after a request checks its immediate effect;
 * one after Wait or Step checks what the passing frames made of it. The order of calls therefore
 * matters, since a frame let through too early would change the positions and counts compared.
 */
namespace Mewbury.Tests.Client.App;

// The music and the effects: the playlist, what stops and resumes it, the footsteps, and sounds that coincide.
public partial class ShellInTownTests
{
    /// <summary>
    /// The jump to one second before the end saves playing the whole track.
    /// </summary>
    [Fact]
    public void The_playlist_moves_on_just_before_a_track_ends_and_ignores_requests_meanwhile()
    {
        using var player = Play.As(Saves.Fresh);
        var music = QzSoundManager.Instance.GetBgmAudioSource();
        var first = music.Sound!;
        music.Time = first.Length - 1;
        Sfx.Music();
        // The times can be compared exactly because no frame runs between the jump and this line;
        // a request that restarted the track would have set it back.
        Assert.Equal(first.Length - 1, music.Time);
        // A track of 60 seconds would stand at 59.7 by now if left alone, so a time below 1 means
        // that the change came before the end.
        player.Wait(0.7f);
        Assert.True(music is { IsPlaying: true, Time: < 1 });
    }

    /// <summary>A button's click and the click of the screen that it closes, in one frame, are heard once.</summary>
    [Fact]
    public void A_sound_started_twice_in_one_frame_is_heard_once_and_again_in_the_next_frame()
    {
        using var player = Play.As(Saves.Fresh);
        var click = QzSoundManager.Instance.GetAudioClipByIndex(Sounds.Click);
        // Counts sources still playing the click, so the clip must last longer than the frame
        // stepped below for the totals to add up.
        int Clicks() => SoundSource.All.Count(source => source.IsPlaying && source.Sound == click);
        player.Wait(1);

        Sfx.Click();
        Sfx.Click();
        Sfx.Play(Sounds.Click, pitch: 1.5f);
        // The two plain clicks count as one; the third differs in pitch and is heard beside them.
        Assert.Equal(2, Clicks());
        player.Step();
        Sfx.Click();
        Assert.Equal(3, Clicks());
    }

    /// <summary>A board's accident stops the music; the request for music as the player goes back to the town restarts it.</summary>
    [Fact]
    public void Music_that_a_screen_stopped_or_paused_comes_back_with_the_next_request_and_plays_on_otherwise()
    {
        using var player = Play.As(Saves.Fresh);
        var music = QzSoundManager.Instance.GetBgmAudioSource();
        var track = music.Sound;
        // A second of play puts the position past 1, which later tells a restart from a
        // resumption.
        player.Wait(1);

        QzSoundManager.Instance.PauseBgmSound();
        float pausedAt = music.Time;
        Sfx.Music();
        // After a pause the same track goes on from the very position where it was held.
        Assert.True(music is { IsPlaying: true } && music.Sound == track && music.Time == pausedAt);

        QzSoundManager.Instance.StopBgmSound();
        Sfx.Play(Sounds.EveningMusic);
        player.Wait(0.5f);
        // After a stop the track begins anew: half a second on it stands near 0.5, where a resumed
        // one would be past 1.
        Assert.True(music is { IsPlaying: true, Time: > 0 and < 1 } && music.Sound == track);

        Sfx.Play(Sounds.EveningMusic);
        Assert.Equal(track, music.Sound);
    }

    [Fact]
    public void Switching_effects_off_silences_the_footsteps_that_play_and_they_start_again_with_the_next_walk()
    {
        using var player = Play.As(Saves.Fresh);
        var sounds = QzSoundManager.Instance;
        var walker = new Node("walker");
        void Walk() => sounds.StartObjSound(walker, Sounds.Walking, 1, 10);
        Walk();
        // StartObjSound puts the source on the walker's node, so it can be fetched once the first
        // walk has begun.
        var steps = walker.Get<SoundSource>()!;
        Assert.True(steps is { IsPlaying: true, Loops: true });

        sounds.ToggleEffectSound();
        Assert.False(steps.IsPlaying);
        Walk();
        // The wait also catches footsteps that would start a few frames late.
        player.Wait(0.5f);
        Assert.False(steps.IsPlaying);

        sounds.ToggleEffectSound();
        // Switching effects back on restarts nothing by itself; it takes the next Walk.
        Assert.False(steps.IsPlaying);
        Walk();
        Assert.True(steps.IsPlaying);
    }

    /// <summary>A request starts its track at the head of the list; a track without a clip gives way to the next.</summary>
    [Fact]
    public void A_track_without_a_clip_gives_way_to_the_next_and_a_playlist_of_none_plays_nothing()
    {
        using var player = Play.As(Saves.Fresh);
        player.Expect("sound doesn't exit");
        var sounds = QzSoundManager.Instance;
        var music = sounds.GetBgmAudioSource();
        // The name is read before the source is cleared below, and gives track 7 a clip that is
        // known to exist.
        string clip = music.Sound!.Name;
        static c_SoundData Track(int index, string file) =>
            new()
            {
                soundIndex = index,
                soundType = (int)eSoundType.BGM,
                soundPlayType = 2,
                soundFileName = file,
            };

        sounds.SoundAllDataDic = new()
        {
            [1] = Track(1, "hush"),
            [7] = Track(7, clip),
            [9] = Track(9, "quiet"),
        };
        (music.Sound, music.Time) = (null, 0);
        // Clip and position are cleared too, so that the old track cannot satisfy the check that
        // follows.
        music.Stop();
        Sfx.Play(9);
        // Track 7 alone has a clip, so the request for 9 has to pass over what is silent until it
        // gets there.
        Assert.True(music is { IsPlaying: true, Sound.Name: var playing } && playing == clip);

        // With no playable track left, the search has to come to an end instead of going round the
        // list for good.
        sounds.SoundAllDataDic = new() { [1] = Track(1, "hush"), [9] = Track(9, "quiet") };
        music.Stop();
        Sfx.Play(1);
        player.Wait(1);
        Assert.False(music.IsPlaying);
        player.Abandon();
    }
}
