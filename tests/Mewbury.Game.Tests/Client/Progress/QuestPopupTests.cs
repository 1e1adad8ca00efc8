/*
 * Checks what the older quest popup and the quest balloon leave behind when they close. Each test
 * plays from the young town's save, opens its piece directly with a quest from the open list,
 * closes it and waits for the closing to finish before looking at the shared state.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

public class QuestPopupTests
{
    [Fact]
    public void A_quest_popup_that_leaves_while_the_town_is_edited_hands_the_edit_its_taps_back()
    {
        using var player = Play.As(Saves.YoungTown);
        var quest = player.Quests.QuestUseDataList[(1, 12)];
        var state = StateManager.Instance;
        var popup = Assets
            .Instantiate(PanelNames.Folder + "UIPanelQuestPopup", UIMain.Current.Node)
            .GetInChildren<QuestPopup>(includeInactive: true)!;
        popup.OpenPopup(quest);
        (state.activeFieldEditState, state.ActiveTouchClose_EditUI_OK, state.activeFullUI) = (true, true, true);
        player.Wait(1);
        // The three flags are set after the popup opens, so what is read below is the work of its
        // closing. The edit state has to survive while the other two are cleared.
        popup.CloseBtnClick();
        player.Wait(3);

        Assert.False(popup.Node.IsActiveInTree);
        Assert.True(state.activeFieldEditState);
        Assert.False(state.ActiveTouchClose_EditUI_OK);
        Assert.False(state.activeFullUI);
    }

    [Fact]
    public void The_counters_stand_still_as_a_quest_balloon_opens_and_closes()
    {
        using var player = Play.As(Saves.YoungTown);
        var quest = player.Quests.QuestUseDataList[(1, 12)] with { step = 1 };
        var widget = UIMain.Current.mainQuest;
        var gold = UIMain.Current.goldSprite.Node;
        widget.icons[0].itemSet(quest, 0);
        widget.MainQuestBalloonSet(1);
        player.Wait(1);
        // Full scale is checked with the balloon open and again once it has closed, so a counter
        // left shrunk or hidden by scale at either point fails.
        Assert.Equal(Vector3.One, gold.LocalScale);

        widget.questBalloon.Require<QuestBalloon>().QuestBalloonExit(null);

        player.Wait(1);
        Assert.False(widget.questBalloon.IsActive);
        Assert.Equal(Vector3.One, gold.LocalScale);
    }
}
