using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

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

    /// <summary>Two cats to a row; the picker scrolls only when its rows pass the three that it shows.</summary>
    [Fact]
    public void The_picker_pairs_the_cats_into_rows_and_scrolls_only_past_three_rows()
    {
        using var player = Play.As(Saves.CatTown);
        var town = OpenCastle(player);
        var list = town.Node.GetInChildren<TownHeroSelectWrapContent>(includeInactive: true)!;
        var cats = player.User.userHeroAllData;
        var all = cats.ToList();
        Assert.True(all.Count >= 9);
        foreach (var (count, rows, scrolls) in new[] { (9, 5, true), (7, 4, true), (6, 3, false), (1, 1, false) })
        {
            cats.Clear();
            cats.AddRange(all.Take(count));
            town.OpenTownHeroSelectPanel(Librarian.Index, town.Node);
            player.Settle();
            Assert.Equal((rows, scrolls), (list.Node.Children.Count(row => row.IsActive), list.View.Enabled));
            town.Click_Popup_Move();
        }
        // The game's own list again, which the end of the test compares with the server's.
        cats.Clear();
        cats.AddRange(all);
    }

    /// <summary>
    /// The tag of a cat that is busy gets its words after the card is laid out, and still stays on the card, across the
    /// foot of the portrait, whatever its words: the name beside it, Marmalade's the longest of the town, which it once
    /// covered from the card's corner, stands clear of it.
    /// </summary>
    [Fact]
    public void A_busy_cats_tag_stays_inside_its_card_and_clear_of_its_name()
    {
        using var player = Play.As(Saves.CatTown);
        var town = OpenCastle(player);
        int atTheWindmill = player.Saved(account => account.Town.Placed(Buildings.Windmill)!.Cat);
        town.OpenTownHeroSelectPanel(Librarian.Index, town.Node);
        player.Settle();
        var cell = town
            .Node.AllInChildren<InnHeroManPrefabScript>()
            .Single(cell => cell.heroUserIndex == atTheWindmill);
        Assert.True(cell.TagDungeon.IsActive, "the busy cat is tagged");
        var (tag, card) = (cell.TagDungeon.Require<Widget>().WorldArea, cell.Node.Require<Widget>().WorldArea);
        Assert.True(card.Contains(tag.Min) && card.Contains(tag.Max), $"{tag} lies inside {card}");
        foreach (var words in new[] { Texts.TrainTagWork, Texts.TrainTagOuting })
        {
            cell.TagDungeonLabel.Text = Lang.Text(words);
            player.Step();
            tag = cell.TagDungeon.Require<Widget>().WorldArea;
            var (name, portrait) = (
                cell.heroNameLabel.WorldArea,
                cell.heroTexture.Node.Parent!.Require<Widget>().WorldArea
            );
            Assert.True(tag.Max.X < name.Min.X, $"{Lang.Text(words)}: the tag ends at {tag.Max.X}, before the name");
            Assert.True(
                portrait.Contains(tag.Min) && portrait.Contains(tag.Max),
                $"{Lang.Text(words)}: {tag} in {portrait}"
            );
        }
        town.Click_Popup_Move();
    }

    /// <summary>A door of a job that the castle has not grown to names the level it waits for, and stays locked.</summary>
    [Fact]
    public void A_closed_door_names_its_castles_level_and_stays_locked_below_it()
    {
        using var player = Play.As(Saves.CatTown);
        var town = OpenCastle(player);
        var card = town
            .WorkPanel.Node.AllInChildren<TownWorkPrefabScript>()
            .First(card => card.userTownWork is { work_state: s_UserTownWork.DoorClosed, work_unlock: 0 });
        int castle = GameDataManager.Instance.GetTownCareAllDataByCareIndex(card.workIndex).castle;
        Assert.True(town.cur_Castle_Lv < castle);

        card.SetOpenToolTip(true, castle - 1);
        Assert.Equal(0, card.userTownWork.work_unlock);
        Assert.Contains(
            card.Node.AllInChildren<Label>(),
            label => label.Text == Lang.Text(Texts.TownWorkOpensAt, castle)
        );
        player.Tap(Lang.Text(Texts.TownWorkOpensAt, castle));
        player.Wait(1.5f);
        Assert.Equal(s_UserTownWork.DoorClosed, card.userTownWork.work_state);
        Assert.False(player.Saved(account => account.State<TownJobs>()[card.workIndex].IsUnlocked));
    }

    /// <summary>
    /// The prompt on a door goes with its lock as the doors part, rather than floating over the job behind them, and a
    /// door that stays shut has it again.
    /// </summary>
    [Fact]
    public void The_door_s_prompt_leaves_with_the_doors_as_they_open()
    {
        using var player = Play.As(Saves.CatTown);
        var town = OpenCastle(player);
        var card = town
            .WorkPanel.Node.AllInChildren<TownWorkPrefabScript>()
            .First(card => card.userTownWork is { work_state: s_UserTownWork.DoorClosed, work_unlock: 1 });
        var prompt = Lang.Text(Texts.TownWorkTapToOpen);
        // A work left over on the record keeps the door shut when the doors have parted.
        card.userTownWork.rest_time = TimeSpan.FromMinutes(1);

        player.Tap(prompt);
        player.Wait(0.2f);
        Assert.False(player.Sees(prompt));

        player.Wait(2);
        Assert.Equal(s_UserTownWork.DoorClosed, card.userTownWork.work_state);
        Assert.True(player.Sees(prompt));
    }

    /// <summary>A job's group of buildings scrolls only when it holds more than the nine places in view.</summary>
    [Fact]
    public void The_buildings_of_a_job_scroll_only_past_nine()
    {
        const int group = 99;
        using var player = Play.As(Saves.CatTown);
        var rows = FieldUnitManager.Instance._fieldUnitShop_DB.Values.ToList();
        foreach (var (count, scrolls) in new[] { (9, false), (10, true) })
        {
            rows.ForEach(row => row.group = rows.IndexOf(row) < count ? group : 0);
            var panel = UiManager.Instance.Open<UIPanelCastleTownInfoSubScript>(e_UiPanel.CastleTownInfoSub);
            panel.StartUIPanelCastleTownInfoSubScript(group);
            player.Settle();
            Assert.Equal(scrolls, panel.Node.GetInChildren<ScrollView>()!.Enabled);
            panel.ExitPanel();
            player.Settle();
        }
    }

    /// <summary>The back key takes the castle down one step at a time: the popup, then the picker, then the castle.</summary>
    [Fact]
    public void The_back_key_closes_the_popup_then_the_picker_then_the_castle()
    {
        using var player = Play.As(Saves.CatTown);
        var town = OpenCastle(player);
        var jobs = Drawn(town.WorkPanel.Node);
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

    /// <summary>
    /// Each popup stands in the castle's window under its title band and its balances, its own band and ears clear of
    /// them, and its foot inside the jobs that it dims, at every window shape.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void Each_popup_stands_under_the_castles_title_and_balances(int width, int height)
    {
        using var player = Play.As(Saves.CatTown);
        player.ResizeWindow(width, height);
        var town = OpenCastle(player);
        var castle = DialogTitled(town, Texts.TownWorkTitle);
        var balances = town
            .Node.AllInChildren<Label>()
            .Where(label => label.Text == $"{player.User.GetGold:N0}" || label.Text == $"{player.User.GetCash:N0}")
            .ToList();
        Assert.Equal(2, balances.Count);
        var heading = balances.Aggregate(Drawn(castle.Ribbon.Node), (all, label) => all.Union(label.WorldArea));
        var jobs = Drawn(town.WorkPanel.Node);
        var able = player.User.userHeroAllData.First(cat => cat.grade > Librarian.Grade && cat.useHero == 0);
        (int Title, Action Open)[] popups =
        [
            (Texts.TownWorkHire, () => OpenHire(town, able.index)),
            (Texts.TownWorkCallHome, () => town.OpenTownWorkCancelPanel(Librarian.Index, town.Node)),
            (Texts.Notice, () => town.ShowPopup(1, null)),
        ];
        foreach (var (title, open) in popups)
        {
            open();
            player.Settle();
            var popup = DialogTitled(town, title);
            var band = Drawn(popup.Ribbon.Node);
            Assert.True(band.Max.Y < heading.Min.Y, $"{Lang.Text(title)} stands under the heading");
            Assert.True(popup.Body.WorldArea.Min.Y >= jobs.Min.Y, $"{Lang.Text(title)} within the jobs");
            town.Click_Popup_Move();
        }
    }

    static void OpenHire(UIPanelTownMainScript town, int cat)
    {
        town.OpenTownHeroSelectPanel(Librarian.Index, town.Node);
        town.ShowPopupSelHero(UIPanelTownMainScript.HirePopup, cat);
    }

    static Dialog DialogTitled(UIPanelTownMainScript town, int title) =>
        town.Node.AllInChildren<Dialog>(includeInactive: true).Single(dialog => dialog.Title.Text == Lang.Text(title));

    static Area Drawn(Node node) => HudClearance.DrawnArea(node, []);

    /// <summary>The spent button's face is the language's own word for the top, such as the Spanish MÁX.</summary>
    [Theory]
    [InlineData("en", "MAX")]
    [InlineData("es-ES", "MÁX.")]
    public void A_castle_at_its_top_level_shows_its_room_and_a_spent_upgrade_button(string system, string top)
    {
        Stage.DeviceLanguage = system;
        try
        {
            using var player = Play.As(
                Saves.CatTown.With(account => account.Town.Placed(Buildings.Castle)!.Level = Buildings.Castle.TopLevel)
            );
            OpenCastle(player);
            player.WaitFor(Lang.Text(Texts.TownPopulation, Upgrade.Of(Buildings.Castle).Last().Population));
            Assert.True(player.Sees(top));
            Assert.False(player.Sees("Next level"));
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }
}
