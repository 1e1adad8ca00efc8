/*
 * Checks how the reply to a quest reward request reaches the screen that asked. A test registers a
 * node and a method name with DBCallBackManager, then delivers a reply carrying that entry's
 * rt_check_id, and a stage step lets it take effect. The outcome is either the reward recorded by
 * the asking component or, when its node is gone, an error popup.
 */
using Mewbury.Client.Progress;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Progress;

/// <summary>What the screen that asked for a quest's reward is handed: the reward, a new cat, or what a known cat becomes.</summary>
public sealed class QuestRewardReplyTests
{
    const int Material = (int)e_RewardType.Mater;
    const int Gold = (int)e_RewardType.Gold;
    const int Cat = (int)e_RewardType.Character;

    sealed class Asker : Component
    {
        public s_QuestReward? Received;

        /// <summary>
        /// Found by the name given in Register, so renaming one without the other breaks the
        /// delivery.
        /// </summary>
        public void Callback_QuestReward(s_QuestReward reward) => Received = reward;
    }

    /// <summary>
    /// The plain reward is 40 gold in every reply; only the cat part differs between cases.
    /// </summary>
    static void Receive(int callback, object[] catPart) =>
        ServerReply.Deliver("questreward", 0, new[] { 9, callback }, new object[] { new[] { Gold, 0, 40 }, catPart });

    static s_RPC_DATA Register(Node target)
    {
        var entry = new s_RPC_DATA(target, "Callback_QuestReward");
        DBCallBackManager.Instance.Add_RPC_DATA(entry);
        return entry;
    }

    /// <summary>
    /// An empty cat part leaves the 40 gold. With [2, 105, 3, 1, 0] the cat replaces the gold. A
    /// last number of 1 followed by a reward hands over that reward, 10 of material 7, with only
    /// isRewardCat set to tell that it came from a cat.
    /// </summary>
    public static TheoryData<object[], s_QuestReward> Rewards =>
        new()
        {
            { [], new(Gold, 0, 40) },
            {
                [2, 105, 3, 1, 0],
                new(Cat, 0, 0)
                {
                    isRewardCat = true,
                    cat_reward_type = 2,
                    cat_index = 105,
                    cat_grade = 3,
                    cat_rare = 1,
                }
            },
            {
                [2, 105, 3, 1, 1, new[] { Material, 7, 10 }],
                new(Material, 7, 10) { isRewardCat = true }
            },
        };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void The_screen_is_handed_the_plain_reward_or_the_cat_or_what_the_cat_is_paid_as(
        object[] catPart,
        s_QuestReward expected
    )
    {
        using var stage = new Stage();
        var asker = new Node("Asker").Add<Asker>();

        Receive(Register(asker.Node).rt_check_id, catPart);
        stage.Step();

        Assert.Equal(expected, asker.Received);
    }

    [Fact]
    public void A_reward_whose_screen_has_gone_tells_the_player_so()
    {
        using var stage = new Stage();
        stage.LoadTables();
        var asker = new Node("Asker").Add<Asker>();
        var entry = Register(asker.Node);
        // The step after this lets the node go before the reply arrives.
        asker.Node.Destroy();
        stage.Step();

        Receive(entry.rt_check_id, []);
        stage.Step();

        var popup = UiManager.Instance.Shown<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupError);
        Assert.Equal(Lang.Text(Texts.NetworkError) + "......", popup?.textLabel.Text);
    }
}
