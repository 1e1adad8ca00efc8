/*
 * Plays the guide's films on a stage and watches their labels and objects. CountsOf creates a
 * film, steps it through eight seconds of game time and returns the changes of its first label,
 * from which the tests read the rounds. xUnit builds a new instance of the class for each test, so
 * no two tests share a stage.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

/// <summary>The short films that show a gesture: they loop by themselves for as long as they are shown.</summary>
public sealed class GuideFilmTests : IDisposable
{
    readonly Stage stage = new();

    public GuideFilmTests() => stage.Attend();

    public void Dispose() => stage.Dispose();

    /// <summary>The counts that the film's labels show over about two rounds, each change once.</summary>
    List<string> CountsOf(string film)
    {
        var made = Templates.At(TutorialGuide.FilmFolder + film).Instantiate(UiRoot.Current.Node);
        var animation = made.GetInChildren<TutorialGuideAnimation>()!;
        List<string> counts = [];
        for (int frame = 0; frame < 8 * World.StepsPerSecond; frame++)
        {
            stage.Step();
            // Comparing with the last kept text alone lets a count return in a later round: 2, 2,
            // 1, 0, 0, 2 is kept as 2, 1, 0, 2.
            if (counts.LastOrDefault() != animation.labelList[0].Text)
                counts.Add(animation.labelList[0].Text);
        }
        return counts;
    }

    [Fact]
    public void Sowing_counts_the_seeds_down_from_two_at_each_round()
    {
        var counts = CountsOf("Vi_TutoVideoField");

        // Skips whatever the label shows before the first round starts.
        Assert.Equal(["2", "1", "0"], counts.SkipWhile(count => count != "2").Take(3));
        // A second "2" proves that the film began again by itself.
        Assert.True(counts.Count(count => count == "2") >= 2);
    }

    [Fact]
    public void Reaping_leaves_the_count_alone()
    {
        var counts = CountsOf("Vi_TutoVideo2cut");

        Assert.Single(counts);
    }

    [Fact]
    public void A_film_without_a_scene_of_its_own_hides_what_it_holds_and_plays_nothing()
    {
        var made = Templates.At(TutorialGuide.FilmFolder + "Vi_TutoVideoField").Instantiate(UiRoot.Current.Node);
        var animation = made.GetInChildren<TutorialGuideAnimation>()!;
        stage.Step();

        // The film has already run a step as itself; its type is switched and the replay asked for
        // only then, so objects that were showing must be hidden too.
        animation.playGuideType = e_GuideAni.GuideAni_FieldEnd;
        animation.PlayGuideRepeat();
        stage.Wait(3);

        Assert.All(animation.actObjList, thing => Assert.False(thing.IsActive));
    }
}
