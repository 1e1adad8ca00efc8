/*
 * Drives one zoo_model_script through idling, tricks and feeding on a bare stage, with clips of
 * known length. The constructor builds the animal and runs its first frame; the tests then call
 * its actions, let stage time pass and compare animalAIState with the clip that plays. xUnit makes
 * a new instance for each test case, so no state carries over.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>A kept animal: it idles, does a trick after a quiet spell, eats when fed, and keeps still in a screen.</summary>
public sealed class AnimalModelTests : IDisposable
{
    readonly Stage stage = new();
    readonly zoo_model_script animal;

    public AnimalModelTests()
    {
        stage.Attend();
        var node = new Node("animal");
        // The clip player goes on first because the script's clip lists are taken from it by name.
        // The lengths matter to the waits below: a trick lasts 1 second and a meal 2.
        node.Add(
            new ClipPlayer().With(
                new Clip("idle01", 1, Loops: true),
                new Clip("idle02", 1, Loops: true),
                new Clip("idle03", 1, Loops: true),
                new Clip("trick", 1),
                new Clip("eat", 2)
            )
        );
        node.Add(new SphereCollider());
        var player = node.Require<ClipPlayer>();
        animal = node.Add(
            new zoo_model_script
            {
                zoo_animal_type = ZOO_ANIMAL_TYPE.ZOO_ANIMAL,
                idle_Ani = [.. new[] { "idle01", "idle02", "idle03" }.Select(name => player[name]!.Clip)],
                event_Ani = [player["trick"]!.Clip],
                eat_Ani = [player["eat"]!.Clip],
                dgColliders = [node.Require<SphereCollider>()],
            }
        );
        stage.Step();
    }

    public void Dispose() => stage.Dispose();

    string? Playing => animal.cur_PlayClip?.Name;

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0.2f)]
    public void The_trick_comes_after_a_quiet_spell_that_the_clicker_play_shortens(bool clicker, float spell)
    {
        animal.SetPlayAnimalDungeon(clicker, null);

        // The two waits bracket the spell: 0.1 seconds before its end the animal still idles, and
        // 0.1 seconds after it the trick is running.
        stage.Wait(spell - 0.1f);
        Assert.Equal(zoo_model_script.AnimalAIState._idle, animal.animalAIState);
        stage.Wait(0.2f);
        Assert.Equal((zoo_model_script.AnimalAIState._event, "trick"), (animal.animalAIState, Playing));

        // Outlasts the trick of 1 second, so the animal has had time to return to idle.
        stage.Wait(1.1f);
        Assert.Equal(zoo_model_script.AnimalAIState._idle, animal.animalAIState);
        Assert.StartsWith("idle", Playing);
    }

    [Fact]
    public void In_a_screen_the_animal_idles_for_good_and_comes_back_to_idle_after_a_trick_asked_for()
    {
        animal.SetPlayUI(true);
        // Longer than the usual quiet spell of 5 seconds, so a trick that came by itself would
        // show.
        stage.Wait(8);
        Assert.Equal(zoo_model_script.AnimalAIState._idle, animal.animalAIState);

        animal.ActionEvent();
        Assert.Equal("trick", Playing);
        stage.Wait(1.2f);
        Assert.Equal(zoo_model_script.AnimalAIState._idle, animal.animalAIState);
        stage.Wait(8);
        Assert.Equal(zoo_model_script.AnimalAIState._idle, animal.animalAIState);
    }

    [Fact]
    public void A_fed_animal_eats_once_to_the_end_of_its_clip()
    {
        animal.ActionFeed();
        Assert.Equal((zoo_model_script.AnimalAIState._feed, "eat"), (animal.animalAIState, Playing));
        stage.Wait(1);
        // A second feeding halfway must not restart the clip. The meal still ends 2 seconds after
        // the first call, between the checks at 1.8 and 2.2 seconds; a restart would last until 3.
        animal.ActionFeed();
        stage.Wait(0.8f);
        Assert.Equal(zoo_model_script.AnimalAIState._feed, animal.animalAIState);

        stage.Wait(0.4f);
        Assert.Equal(zoo_model_script.AnimalAIState._idle, animal.animalAIState);
    }

    [Fact]
    public void An_animal_shown_again_mid_trick_goes_back_to_idle_and_then_straight_to_a_new_trick()
    {
        animal.ActionEvent();
        stage.Step();

        animal.Node.SetActive(false);
        animal.Node.SetActive(true);
        // The first frame after showing brings idle and the next one the trick, without the quiet
        // spell of 5 seconds in between.
        stage.Step();
        Assert.Equal(zoo_model_script.AnimalAIState._idle, animal.animalAIState);
        stage.Step();
        Assert.Equal(zoo_model_script.AnimalAIState._event, animal.animalAIState);
    }

    [Fact]
    public void Idle_clips_never_repeat_one_after_another()
    {
        var played = Enumerable
            .Range(0, 30)
            .Select(_ =>
            {
                animal.PlayIdle();
                return Playing;
            })
            .ToList();

        // All three clips must turn up, so merely swapping between two would fail. Pairing the
        // list with itself shifted by one then compares the 29 neighbouring pairs.
        Assert.Equal(["idle01", "idle02", "idle03"], played.Distinct().Order());
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
