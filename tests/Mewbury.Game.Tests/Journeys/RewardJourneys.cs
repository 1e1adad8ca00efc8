using Mewbury.Client.Data;
using Mewbury.Client.Progress;
using Mewbury.Client.UI;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public sealed class RewardJourneys
{
    const int LineWithAMaterial = 9;

    [Fact]
    public void A_claimed_quest_line_reveals_its_reward_which_flies_home_and_survives_a_restart()
    {
        var line = QuestLines.All[LineWithAMaterial - 1];
        using var player = Play.As(
            Saves
                .Rich.AtLevel(LineWithAMaterial)
                .With(account =>
                    account.State<QuestLog>().Quests = line.Quests.ToDictionary(
                        quest => quest,
                        quest => new QuestLog.Entry(QuestLog.Rewarded, 1)
                    )
                )
        );
        int treats = player.Stock(Goods.CatTreat);
        player.Tap("QuestBtn");
        var card = player.ScreenOf<UIPanelQuest>(e_UiPanel.Quest).gQuestWrapContent.CardOf(LineWithAMaterial)!;
        player.Tap(card.gButtonQuestLineReward);

        var reward = player.ScreenOf<UIPanelDGRewardScriptV2>(e_UiPanel.DGReward);
        player.Until(() => reward.bottomBtn.Interactable, "the reward is revealed", 3);
        Assert.Single(reward.Node.AllInChildren<DGRewardItemInfo>());

        player.Tap("OK");
        player.Until(() => Node.Everywhere<FieldDropItemBezierScript>() is [_], "the reward flies");
        player.Until(() => Node.Everywhere<FieldDropItemBezierScript>() is [], "the reward has landed", 4);
        Assert.Equal(treats + line.Reward.Amount, player.Stock(Goods.CatTreat));
        player.Back();
        player.Restart();
        Assert.Equal(treats + line.Reward.Amount, player.Stock(Goods.CatTreat));
    }
}
