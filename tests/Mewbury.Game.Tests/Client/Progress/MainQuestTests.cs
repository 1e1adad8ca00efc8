using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

public class MainQuestTests
{
    /// <summary>A few frames: the burst lingers that long once its work is done.</summary>
    const float Lingering = 0.3f;

    /// <summary>
    /// Following the link of a new quest sends a spark from beside the balloon's link to the quest's hidden icon; the
    /// icon shows as the spark lands, and the burst goes at once rather than standing over it for a second more.
    /// </summary>
    [Fact]
    public void A_new_quests_spark_rises_beside_the_link_and_bursts_away_once_its_icon_shows()
    {
        using var player = Play.As(Saves.YoungTown);
        var widget = UIMain.Current.mainQuest;
        var quest = player.Quests.QuestUseDataList[(1, 12)] with
        {
            line = 1,
            step = 1,
            start_conv = 0,
            questMarkState = e_QuestState.Quest_New,
        };
        var icon = widget.icons[0];
        icon.itemSet(quest, 0);
        widget.MainQuestBalloonSet(1);
        player.Wait(1);

        widget.QuestLinkBtnClick();
        Assert.True(widget.IsEffectRunning);
        Assert.Equal(new Vector2(294, -230), Frame(widget, "EffectStart"));
        Assert.Equal(new Vector2(294, -230), Frame(widget, "EffectFlight"));
        player.Until(() => icon.Node.IsActive, "the quest's icon shown by the spark");
        player.Wait(Lingering);
        Assert.False(widget.IsEffectRunning, "the burst has gone");

        // The spark of the level rewards rises above the middle, and flies from where the last one started.
        widget.LevelRewardEffect();
        Assert.Equal(new Vector2(0, 121), Frame(widget, "EffectStart"));
        Assert.Equal(new Vector2(294, -230), Frame(widget, "EffectFlight"));
    }

    /// <summary>The balloon keeps a place for the one who asks only when the quest names somebody.</summary>
    [Fact]
    public void The_balloon_of_a_quest_that_names_nobody_leaves_out_the_giver()
    {
        using var player = Play.As(Saves.YoungTown);
        var widget = UIMain.Current.mainQuest;
        var quest = player.Quests.QuestUseDataList[(1, 12)] with { line = 1, char_name = "", char_img = "" };
        bool GiverShown() => widget.Node.FindDeep("Giver")!.IsActive;
        widget.icons[0].itemSet(quest, 0);
        widget.MainQuestBalloonSet(1);
        Assert.False(GiverShown());

        widget.questBalloon.SetActive(false);
        widget.icons[0].itemSet(quest with { char_name = "Marmalade" }, 0);
        widget.MainQuestBalloonSet(1);
        Assert.True(GiverShown());
    }

    static Vector2 Frame(MainQuest widget, string name) => widget.Node.FindDeep(name)!.LocalPosition.XY();
}
