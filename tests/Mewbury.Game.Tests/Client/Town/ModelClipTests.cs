/*
 * Checks how unit_model_script chooses clips by name and what it keeps in cur_PlayClip. Model
 * builds a node with a clip player and the script, the test calls a Play method, and Played reads
 * back the name of the clip that is then current. The cases cover name matching, the fallback for
 * a missing complete clip, the choice among idle variants and a request for a clip the model
 * lacks.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>Which clip a building's model plays for each state, found by the words in its clips' names.</summary>
public sealed class ModelClipTests
{
    [Fact]
    public void Clips_are_known_by_a_word_anywhere_in_their_names_and_a_missing_complete_clip_is_the_idle_one()
    {
        using var stage = new Stage();

        // No clip here holds "ready" or "walk", so those two names stay the plain words.
        var model = Model(1, "bake_idle01_loop", "bake_action");

        Assert.Equal(["bake_idle01_loop"], model.playname_idle);
        Assert.Equal(
            ("bake_action", "ready", "walk", "bake_idle01_loop"),
            (model.playname_action, model.playname_ready, model.playname_walk, model.playname_complete)
        );
        model.PlayComplete();
        Assert.Equal("bake_idle01_loop", model.cur_PlayClip?.Name);
    }

    [Fact]
    public void A_clip_named_plainly_complete_is_played_when_complete()
    {
        using var stage = new Stage();

        var model = Model(1, "idle01", "complete");
        model.PlayComplete();

        Assert.Equal("complete", model.cur_PlayClip?.Name);
    }

    [Fact]
    public void Idle_variants_never_repeat_and_a_clip_above_the_count_is_ignored()
    {
        using var stage = new Stage();

        // An idle_count of 3 leaves idle04 out, though the model has it.
        var three = Model(3, "idle01", "idle02", "idle03", "idle04");
        var played = Enumerable.Range(0, 30).Select(_ => Played(three, () => three.PlayIdle())).ToList();

        Assert.Equal(["idle01", "idle02", "idle03"], played.Distinct().Order());
        // Pairing the list with itself shifted by one compares each play with the next.
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        var one = Model(1, "idle01", "idle02");
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal("idle01", Played(one, () => one.PlayIdle())));
    }

    [Fact]
    public void A_clip_that_the_model_lacks_rewinds_the_one_playing_and_forgets_it()
    {
        using var stage = new Stage();
        var model = Model(1, "idle01", "action");
        model.PlayAction();
        var action = model.cur_PlayClip;

        // Asking again for the clip that plays keeps the same clip object.
        model.PlayAction();
        Assert.Same(action, model.cur_PlayClip);
        model.PlayTouch();
        Assert.Null(model.cur_PlayClip);
    }

    static string? Played(unit_model_script model, Action play)
    {
        play();
        return model.cur_PlayClip?.Name;
    }

    static unit_model_script Model(int idleCount, params string[] clips)
    {
        var node = new Node("model");
        node.Add(new ClipPlayer().With(clips.Select(name => new Clip(name, 1))));
        return node.Add(new unit_model_script { idle_count = idleCount });
    }
}
