using Mewbury.Client.Progress;
using Mewbury.Client.UI;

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
        popup.CloseBtnClick();
        player.Wait(3);

        Assert.False(popup.Node.IsActiveInTree);
        Assert.True(state.activeFieldEditState);
        Assert.False(state.ActiveTouchClose_EditUI_OK);
        Assert.False(state.activeFullUI);
    }
}
