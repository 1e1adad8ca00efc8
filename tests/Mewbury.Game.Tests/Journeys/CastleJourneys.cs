using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The castle's upgrade screen, its chapters and the materials it asks for.</summary>
public sealed class CastleJourneys
{
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// While the paid costs play onto the castle the screen cannot be left, so its package link waits too: the shop
    /// does not open over a screen that is about to close onto the work.
    /// </summary>
    [Fact]
    public void The_castle_grows_once_what_is_missing_is_paid_in_gems()
    {
        using var player = Play.As(Saves.GrownTown);
        var (castle, gems) = (player.Unit(Buildings.Castle), User.GetCash);
        player.Visit(castle);
        player.Drag("Cost", "DragArea");
        player.Tap(player.GemPopupButton);
        var screen = UiManager.Instance.Shown<UICastleUpgrade>(e_UiPanel.CastleUpgrade);
        Assert.True(screen?.upgradeBtnHide);
        screen!.PakcageLinkBtnClick();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CashStore));
        // The chapter that the new level opens comes in with its chime.
        var heard = player.SoundsUntil(() => player.Sees("Into the Woods"), "the chapter's card");
        Assert.Contains(QzSoundManager.Instance.GetSoundDataByIndex(Sounds.ChapterOpens).soundFileName, heard);
        player.ReadOn(until: "The castle has grown!");
        player.Tap("OK");
        player.WaitFor("Lv.4 Castle");
        player.Tap("Close");
        player.BackOut();
        Assert.True(User.GetCash < gems);
        Assert.Equal(4, castle.level);
    }

    [Fact]
    public void A_castle_at_its_top_level_says_so_in_its_title_and_level_line_and_asks_for_nothing()
    {
        using var player = Play.As(
            Saves.GrownTown.With(account => account.Town.Placed(Buildings.Castle)!.Level = Buildings.Castle.TopLevel)
        );
        player.Visit(player.Unit(Buildings.Castle));
        player.Settle();
        Assert.Equal(2, DrawnLabels.Reading(Lang.Text(Texts.CastleAtTopLevel)));
        Assert.False(player.CanReach("Cost"), "a cost is asked for past the top");
        Assert.False(player.CanReach("UpgradeButton"), "the upgrade button stays");
        player.Tap("Toggle_Stroy");
        player.Tap("Toggle_Unlock");
        player.BackOut();
    }

    [Fact]
    public void A_chapter_read_again_from_its_card_opens_to_one_click()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Visit(player.Unit(Buildings.Castle));
        player.Tap("Toggle_Stroy");
        player.Wait(0.5f);
        Assert.Equal(1, player.ClicksDuring(() => player.Tap("The Smell of Bread")));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.CastleStoryAni), "the chapter's card");
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CastleUpgrade));
    }

    [Fact]
    public void A_chapter_without_a_dialogue_brings_the_level_up_when_its_card_closes()
    {
        using var player = Play.As(Saves.GrownTown);
        var chapters = CastleUpgradeStoryWrapContent.Chapters();
        var next = chapters.FindIndex(chapter => chapter.castle_level == 4);
        chapters[next] = chapters[next] with { conv_index = 0 };
        var castle = player.Unit(Buildings.Castle);
        player.Visit(castle);
        player.Drag("Cost", "DragArea");
        player.Tap(player.GemPopupButton);
        player.WaitFor(chapters[next].title);
        player.WaitFor("The castle has grown!");
        player.Wait(1);
        player.Tap("OK");
        player.WaitFor("Lv.4 Castle");
        player.Tap("Close");
        Assert.Equal(4, castle.level);
        Assert.False(StateManager.Instance.activeBuildUpgradeState);
    }

    /// <summary>
    /// Once the castle's upgrade has begun its screen stays until it closes onto the work: a quick tap on its town jobs
    /// does not lead away, where the jobs' upgrade button would open the screen again and start a second upgrade before
    /// the castle has grown. The castle grows once, as the server has it.
    /// </summary>
    [Fact]
    public void The_castle_screen_stays_while_its_upgrade_pays_and_the_castle_grows_once()
    {
        using var player = Play.As(Saves.AnimalTown);
        var castle = player.Unit(Buildings.Castle);
        int level = castle.level;
        var chapter = CastleUpgradeStoryWrapContent.Chapters().Find(chapter => chapter.castle_level == level + 1);
        player.Visit(castle);
        player.Tap("Upgrade");
        player.QuickTap("TownWork");
        Assert.Null(UIPanelTownMainScript.Current);
        player.WaitFor(chapter.title);
        player.BackOut();
        Assert.Equal(level + 1, castle.level);
        player.Restart();
    }

    /// <summary>
    /// A reply that never comes makes the client give up while the card of the castle's new chapter is read; the card
    /// goes on to its dialogue under the error popup, and the player who answers that finds the town as the server has it.
    /// </summary>
    [Fact]
    public void A_chapter_read_as_a_reply_is_given_up_on_goes_on_under_the_error_popup()
    {
        const float SecondsBeforeTheCard = 5;
        using var player = Play.As(Saves.AnimalTown);
        var castle = player.Unit(Buildings.Castle);
        var chapter = CastleUpgradeStoryWrapContent
            .Chapters()
            .Find(chapter => chapter.castle_level == castle.level + 1);
        player.Visit(castle);
        player.DelayNextReply();
        DBSendManager.Instance.DBSend_Get_ServerInfo(DBSendManager.e_ServerPHPType.User);
        player.Wait(DBSendManager.Instance.CallTimeOut - SecondsBeforeTheCard);
        player.Tap("Upgrade");
        player.WaitFor(chapter.title);
        player.BackOut();
        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void A_drop_below_the_level_or_at_the_top_starts_nothing()
    {
        using var player = Play.As(Saves.GrownTown.AtLevel(10));
        player.Visit(player.Unit(Buildings.Castle));
        player.Drag("Cost", "DragArea");
        player.Tap("OK");
        player.Tap("Close");
        Assert.Equal(3, player.Unit(Buildings.Castle).level);
        Assert.False(StateManager.Instance.activeBuildUpgradeState);
    }

    [Fact]
    public void A_material_bought_from_its_information_card_is_still_there_after_a_restart()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Visit(player.Unit(Buildings.Castle));
        player.Tap("Cost/Help");
        player.Tap("Buy");
        player.Tap(player.GemPopupButton);
        player.Tap("Close");
        player.Restart();
        Assert.Equal(4, player.Stock(Goods.Hammer));
    }
}
