using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Heroes;

/// <summary>What a cat's card in the hero rows says under its portrait, by the list it stands in.</summary>
public sealed class HeroRowLabelTests
{
    [Fact]
    public void A_card_names_the_cat_over_its_job_except_in_the_town_work_picker_which_names_the_kind_of_cat()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var training = player.OpenTraining();
        var data = GameDataManager.Instance;
        var shown = training
            .Node.AllInChildren<InnHeroManPrefabScript>()
            .Where(cell => cell.heroUserIndex > 0 && cell.Node.IsActiveInTree)
            .ToList();
        Assert.NotEmpty(shown);
        foreach (var cell in shown)
        {
            var row = data.GetCharAllDataByCharIndex(cell.heroIndex);
            Assert.Equal(data.GetHeroJobNameByJobIndex(row.job), cell.heroNameLabel.Text);
        }

        var cat = player.User.userHeroAllData.First();
        var kind = data.GetCharAllDataByCharIndex(cat.heroIndex);
        var card = InnHeroManPrefabScript.Build();
        foreach (
            var (type, words) in new[]
            {
                (HeroPanelType.Roster, data.GetHeroJobNameByJobIndex(kind.job)),
                (HeroPanelType.TownWork, kind.name),
                (HeroPanelType.Material, data.GetHeroJobNameByJobIndex(kind.job)),
            }
        )
        {
            card.SetHeroIcon(type, cat.index, null, "", 0, 0);
            Assert.True(words != cat.ShownName || type == HeroPanelType.TownWork, "the job is not the cat's own name");
            Assert.Equal((type, words), (type, card.heroNameLabel.Text));
            // Many cats share a job, so the card names the cat over it, except where it names the kind already.
            Assert.Equal(
                (type, type != HeroPanelType.TownWork, cat.ShownName),
                (type, card.catNameLabel.Node.IsActive, card.catNameLabel.Text)
            );
        }
    }
}
