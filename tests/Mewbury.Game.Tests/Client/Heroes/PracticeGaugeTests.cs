/*
 * Plays one practice through the real screens and reads the gauge each time a glow reaches the
 * learner. The save adds three cats of one kind; the test chooses one as learner and two as
 * materials, and works out each material's share of points before confirming. It then waits for
 * the glows one by one and compares the gauge with the running total.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;
using Mewbury.Tests.Journeys;

namespace Mewbury.Tests.Client.Heroes;

/// <summary>The practice gauge while the learnt cats' glows arrive at the learner.</summary>
public sealed class PracticeGaugeTests
{
    const int Learner = 0;
    const int Materials = 2;
    /// <summary>
    /// The lowest glow state that counts as arrived; later states count as well.
    /// </summary>
    const int Arrived = 4;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>The grown town with a Biscuit at the start of its first grade and two more to learn from.</summary>
    static Save WithLearnerAndMaterials =>
        Saves.GrownCatTown.With(account =>
        {
            // The bound is inclusive, so three cats are added: the learner and two materials.
            for (var cat = 0; cat <= Materials; cat++)
                account.Cats.Add(Cats.All[3], grade: 1).Point = CatTables.GradeStart(1);
        });

    [Fact]
    public void Each_arriving_glow_adds_its_points_to_the_running_total_on_the_gauge()
    {
        using var player = Play.As(WithLearnerAndMaterials);
        var training = player.OpenTraining();
        // Takes the three highest indexes, so that cats of this kind that the town may already own
        // are left out.
        var cats = User
            .userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index)
            .OrderBy(cat => cat.index)
            .TakeLast(Materials + 1)
            .ToArray();
        player.Tap(TrainingJourneys.Cell(training.ManList.hero_WarpContent, cats[Learner].index));
        player.Until(() => training.focus_SelUserIndex == cats[Learner].index, "the learner is chosen");
        player.Tap(training.InfoPanel.heroPowerUpButton);
        foreach (var material in cats.Skip(1))
            player.Tap(TrainingJourneys.Cell(training.ReinforceList.hero_WarpContent, material.index));
        var page = training.ReinforcePage;
        var (before, span) = (page.selHeroAtkPointAdded, page.selHeroMaxAtkPoint);
        int[] shares = [.. cats.Skip(1).Select(TrainingRules.MaterialPoints)];
        // Guards the test itself: from 0 with shares of 10 and 10, a gauge that forgot the first
        // share would show 10 and not 20. Were the two equal, the checks below could not tell them
        // apart.
        Assert.True(before + shares[^1] < Math.Min(span, before + shares.Sum()), "the last share alone falls short");
        player.Tap(page.Node.FindDeep("Practise")!);
        player.QuickTap("PopupOk");

        var glows = training.InfoPanel.cur_EffectCtrl;
        for (var arrived = 1; arrived <= Materials; arrived++)
        {
            int count = arrived;
            // Waits for exactly this many, so the glows must land at separate moments for each
            // total to be checked.
            player.Until(() => glows.Count(glow => glow.eff_state >= Arrived) == count, $"glow {count} arrives");
            // The total stops at the span, because the gauge cannot be more than full.
            int total = Math.Min(span, before + shares.Take(count).Sum());
            Assert.Equal(
                (float)TrainingRules.GaugeFill(total, span) / TrainingRules.GaugeWidth,
                page.heroAtkGauge_now.Value
            );
        }
        player.Until(() => !training.InfoPanel.isPlayEffect, "the practice ends");
        player.Settle();
    }
}
