using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Characters;

public sealed class TownWorkPanelTests
{
    static readonly TownJobRow Librarian = TownCareTable.Jobs[3];

    static UIPanelTownMainScript OpenCastle(Player player)
    {
        var town = UIPanelTownMainScript.Open(
            FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE)!.Model
        );
        player.Settle();
        return town;
    }

    [Fact]
    public void The_hire_popup_takes_only_a_free_cat_of_the_jobs_grade_or_above()
    {
        using var player = Play.As(Saves.CatTown);
        var town = OpenCastle(player);
        town.OpenTownHeroSelectPanel(Librarian.Index, town.Node);
        var cats = player.User.userHeroAllData;
        var atTheWindmill = player.Saved(account => account.Town.Placed(Buildings.Windmill)!.Cat);
        var tooLow = cats.First(cat => cat.grade < Librarian.Grade && cat.useHero == 0);
        var able = cats.First(cat => cat.grade > Librarian.Grade && cat.useHero == 0);

        foreach (var refused in new[] { atTheWindmill, tooLow.index })
        {
            town.ShowPopupSelHero(UIPanelTownMainScript.HirePopup, refused);
            Assert.Equal(0, town.popup_SelHeroIndex);
        }
        player.WaitFor("This takes a free");
        Assert.False(player.Sees($"[{Librarian.Name}]"));
        Assert.True(player.Sees(Lang.Text(Texts.TownWorkChooseCat)), "a refused cat leaves the picker open");

        town.ShowPopupSelHero(UIPanelTownMainScript.HirePopup, able.index);
        Assert.Equal(able.index, town.popup_SelHeroIndex);
        player.WaitFor($"[{Librarian.Name}]");
        // The hire popup stands alone over the jobs: the picker it came from has stepped aside.
        Assert.False(player.Sees(Lang.Text(Texts.TownWorkChooseCat)));
        // The cat's box shows its points with its costumes' share, not a bare count.
        player.WaitFor($"{able.point}(+{TrainingRules.GearPoints(able.accessoryList)})");
        town.Click_Popup_Move();
    }

    /// <summary>The back key takes the castle down one step at a time: the popup, then the picker, then the castle.</summary>
    [Fact]
    public void The_back_key_closes_the_popup_then_the_picker_then_the_castle()
    {
        using var player = Play.As(Saves.CatTown);
        var town = OpenCastle(player);
        var able = player.User.userHeroAllData.First(cat => cat.grade > Librarian.Grade && cat.useHero == 0);
        string picker = Lang.Text(Texts.TownWorkChooseCat);
        string hire = $"[{Librarian.Name}]";

        town.OpenTownHeroSelectPanel(Librarian.Index, town.Node);
        town.ShowPopupSelHero(UIPanelTownMainScript.HirePopup, able.index);
        player.WaitFor(hire);
        player.Back();
        Assert.False(player.Sees(hire));
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Castle));

        town.OpenTownHeroSelectPanel(Librarian.Index, town.Node);
        player.WaitFor(picker);
        player.Back();
        Assert.False(player.Sees(picker));
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Castle));

        town.ShowPopup(1, null);
        player.Back();
        Assert.False(player.Sees(Lang.Text(Texts.TooFewGems)));
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.Castle));

        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.Castle), "the castle to close");
    }

    [Fact]
    public void A_castle_at_its_top_level_shows_its_room_and_a_spent_upgrade_button()
    {
        using var player = Play.As(
            Saves.CatTown.With(account => account.Town.Placed(Buildings.Castle)!.Level = Buildings.Castle.TopLevel)
        );
        OpenCastle(player);
        player.WaitFor($"Room for {Upgrade.Of(Buildings.Castle).Last().Population} cats");
        Assert.True(player.Sees("MAX"));
        Assert.False(player.Sees("Next level"));
    }
}
