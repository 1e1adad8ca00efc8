/*
 * Opens the castle's story card over a grown town and checks what is left on screen once
 * everything settles. The same panel is driven through each case. Whether a conversation follows
 * depends on the chapter's conv_index, and whether the level-up popup follows depends on the
 * castle unit handed in.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

public sealed class CastleStoryTests
{
    const float LongerThanTheCard = 5;

    // A chapter without a conversation after a level-up is played through by a building journey.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_chapter_s_card_leads_into_its_conversation_and_only_a_level_up_goes_on_to_its_popup(
        bool hasConversation,
        bool afterLevelUp
    )
    {
        using var player = Play.As(Saves.GrownTown);
        // Zeroing conv_index on a copy of this chapter gives the case without a conversation, so
        // the two cases differ in nothing else.
        var chapter = CastleUpgradeStoryWrapContent.Chapters().First(story => story.conv_index > 0);
        var castle = player.Unit(Buildings.Castle);
        UiManager
            .Instance.Open<UIPanelCastleStoryAni>(e_UiPanel.CastleStoryAni)
            .StartCastleStoryAni(
                hasConversation ? chapter : chapter with { conv_index = 0 },
                afterLevelUp ? castle : null
            );

        if (hasConversation)
            player.ReadDialogue();
        else
            player.Wait(LongerThanTheCard);
        player.Settle();

        Assert.Null(player.Dialogue);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CastleStoryAni));
        var popup = UiManager.Instance.Shown<UIBuildLevelUpPopup>(e_UiPanel.BuildLevelUp);
        Assert.Equal(afterLevelUp, popup is not null);
        // The popup has to show the castle that was passed in and lie on top.
        if (popup is not null)
            Assert.Equal((castle, true), (popup.curFieldUnit, UiManager.Instance.IsOnTop(e_UiPanel.BuildLevelUp)));
    }
}
