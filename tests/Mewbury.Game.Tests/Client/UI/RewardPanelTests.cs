/*
 * Starts the reward panel in its various reward modes and then reads the cells, the stock of goods
 * and the close callback. The modes differ in whether they add the goods to the stock, whether
 * they keep or clear a callback and how cells are marked. Back and background clicks do not close
 * the panel while a quest line reward is being revealed, which is why that reveal is waited out
 * first. Cells are also built alone where just their label, mark or frame matters.
 */
using Mewbury.Client.Adventure;
using Mewbury.Content;
using static Mewbury.Driver.Samples;

namespace Mewbury.Tests.Client.UI;

public sealed class RewardPanelTests : TableStage
{
    readonly UIPanelDGRewardScriptV2 panel;

    /// <summary>
    /// xUnit makes a new instance for each fact and each data row, so no callback or cell set by
    /// one case reaches the next through this field.
    /// </summary>
    public RewardPanelTests() => panel = UIPanelDGRewardScriptV2.Open();

    List<DGRewardItemInfo> ShownCells => panel.Node.AllInChildren<DGRewardItemInfo>();

    static int Stock(Good good) => GameDataManager.Instance.MaterialInvenDataByIndex(good.Index).material_Inven_Count;

    [Fact]
    public void It_cannot_be_left_during_the_reveal_and_calls_back_once()
    {
        int closes = 0;
        panel.StartQuestLineReward(Some(Goods.Bread, 3), () => closes++);
        panel.AndroidBackBtnClick();
        panel.BackGroundClick();
        Assert.Equal([e_UiPanel.DGReward], stage.OpenScreens);
        stage.Wait(1);
        panel.AndroidBackBtnClick();
        // The second press finds the panel already closed and must neither call back nor add to
        // the stock again, hence one close and three of Bread.
        panel.AndroidBackBtnClick();
        Assert.Equal((1, 3), (closes, Stock(Goods.Bread)));
    }

    /// <summary>
    /// Cells stand 400 apart around zero: four of them start at -400 * 3 / 2 = -600. From five on,
    /// the title moves from 406 to 451 and the bottom block from -437 to -455, and the cell
    /// positions are not compared.
    /// </summary>
    [Theory]
    [InlineData(1, 406, -437, new float[] { 0 })]
    [InlineData(3, 406, -437, new float[] { -400, 0, 400 })]
    [InlineData(4, 406, -437, new float[] { -600, -200, 200, 600 })]
    [InlineData(5, 451, -455, null)]
    [InlineData(6, 451, -455, null)]
    public void Up_to_four_rewards_stand_in_a_centred_row_and_more_raise_the_title(
        int count,
        float titleY,
        float bottomY,
        float[]? rowX
    )
    {
        panel.StartLevelUpContentReward([.. Goods.All.Take(count).Select(good => Some(good, 1))]);
        stage.Wait(3);
        Assert.Equal(count, ShownCells.Count);
        Assert.Equal((titleY, bottomY), (Y("Top"), Y("Bottom")));
        if (rowX is not null)
            Assert.Equal(rowX, ShownCells.Select(cell => cell.Node.LocalPosition.X));

        float Y(string block) => panel.Node.FindDeep(block)!.LocalPosition.Y;
    }

    [Fact]
    public void One_reward_after_six_shows_one_cell_and_a_collection_reward_calls_nobody_back()
    {
        // Six cells are laid out first, so that any left over from them would show up beside the
        // single one.
        panel.StartLevelUpContentReward([.. Goods.All.Take(6).Select(good => Some(good, 1))]);
        stage.Wait(3);
        int closes = 0;
        panel.PanelCloseCallback = () => closes++;
        panel.StartUIPanelHeroCollectReward(Some(Goods.Bread, 1));
        stage.Wait(1);
        Assert.Equal(0f, Assert.Single(ShownCells).Node.LocalPosition.X);
        panel.AndroidBackBtnClick();
        // This mode shows the Bread without adding it to the stock, and it drops the callback set
        // just before it started.
        Assert.Equal((0, 0), (closes, Stock(Goods.Bread)));
        Assert.Null(panel.PanelCloseCallback);
    }

    [Theory]
    [InlineData(1, new[] { false })]
    [InlineData(3, new[] { false, true, false })]
    public void A_mileage_highlights_its_second_cell_of_several_and_grants_what_it_shows(int count, bool[] shining)
    {
        Good[] goods = [.. Goods.All.Take(count)];
        panel.StartMileageReward([.. goods.Select(good => Some(good, 2))]);
        stage.Wait(3);
        Assert.Equal(shining, ShownCells.Select(IsShining));
        Assert.All(goods, good => Assert.Equal(2, Stock(good)));

        static bool IsShining(DGRewardItemInfo cell) =>
            cell.Node.AllInChildren<Sprite>().Exists(sprite => sprite.SpriteName == Skin.Rays && sprite.Node.IsActive);
    }

    [Fact]
    public void A_mileage_without_a_callback_keeps_the_one_set_and_a_quest_line_without_one_clears_it()
    {
        int closes = 0;
        panel.PanelCloseCallback = () => closes++;
        panel.StartMileageReward([Some(Goods.Bread, 1)]);
        stage.Wait(2);
        panel.GetRewardAndExit();
        Assert.Equal(1, closes);

        var reopened = UIPanelDGRewardScriptV2.Open();
        reopened.PanelCloseCallback = () => closes++;
        // The explicit null replaces the callback set just before, so the count stays at the one
        // close of the mileage.
        reopened.StartQuestLineReward(Some(Goods.Bread, 1), null);
        stage.Wait(2);
        reopened.GetRewardAndExit();
        Assert.Equal(1, closes);
    }

    /// <summary>
    /// The amount already contains the buff: 12 with a buff of 2 reads as 10 + 2. Experience keeps
    /// its full 80 although a buff is passed.
    /// </summary>
    [Theory]
    [InlineData(e_RewardType.Gold, 500, 0, "Gold X 500")]
    [InlineData(e_RewardType.Mater, 12, 2, "Bread X 10 + 2")]
    [InlineData(e_RewardType.Exp, 80, 2, "Experience X 80")]
    public void A_cells_label_shows_the_buff_apart_from_the_amount_but_never_for_experience(
        e_RewardType kind,
        int amount,
        int buff,
        string label
    )
    {
        var cell = DGRewardItemInfo.Cell();
        cell.SetDGRewardItemInfo(new(kind, Goods.Bread.Index, amount), 0, e_UITooltipType.USAGE, buffCount: buff);
        Assert.Equal(label, cell.itemLabel.Text);
    }

    [Fact]
    public void A_choice_cell_marks_itself_only_when_chosen_and_a_cat_cell_shows_its_grade_and_frame()
    {
        var cell = DGRewardItemInfo.Cell(boxNumber: 2);
        var mark = cell.Node.FindDeep("Selection")!;
        cell.SetDGRewardItemInfo(Some(Goods.Bread, 1), 1, e_UITooltipType.EVENT_STEP_REWARD, selectNumber: 2);
        Assert.Equal((true, "Bread"), (mark.IsActive, cell.itemLabel.Text));
        cell.SetDGRewardItemSelect(1);
        Assert.False(mark.IsActive);
        // Set up again without a chosen number, the cell is no longer a choice, so choosing its
        // own box number 2 leaves the mark off.
        cell.SetDGRewardItemInfo(Some(Goods.Bread, 1), 1, e_UITooltipType.USAGE);
        cell.SetDGRewardItemSelect(2);
        Assert.False(mark.IsActive);

        var reward = Cat(1, grade: 4);
        var cat = GameDataManager.Instance.GetCharAllDataByCharIndex(reward.reward_value);
        cell.SetDGRewardItemInfo(reward, 0, e_UITooltipType.HERO);
        var stars = cell.Node.FindDeep("Stars")!.Children.Where(star => star.IsActive);
        Assert.Equal([-90f, -30f, 30f, 90f], stars.Select(star => star.LocalPosition.X));
        Assert.Equal(cat.name, cell.itemLabel.Text);
        string frame = cat.rare switch
        {
            3 => "character_legend_3",
            2 => "character_rare_2",
            _ => "character_normal_1",
        };
        Assert.Contains(cell.Node.AllInChildren<Sprite>(), sprite => sprite.SpriteName == frame);
    }

    [Fact]
    public void Every_mini_game_reward_is_added_once_and_six_are_shown()
    {
        Good[] goods = [.. Goods.All.Take(7)];
        panel.StartMiniGameStepReward([.. goods.Select(good => Some(good, 2))]);
        stage.Wait(3);
        Assert.Equal(6, ShownCells.Count);
        Assert.All(goods, good => Assert.Equal(2, Stock(good)));
    }

    [Fact]
    public void A_choice_shows_only_the_offered_cells_and_no_offer_closes_it()
    {
        // Three cells are shown first, so the offer of two has to hide one that was in use.
        panel.StartUIPanelSelectiveHeroReward(Offer(Cat(0, 1), Cat(1, 1), Cat(2, 1)), 0);
        panel.StartUIPanelSelectiveHeroReward(Offer(Cat(3, 2), Cat(4, 2)), 0);
        Assert.Equal(2, ShownCells.Count);
        panel.SelectiveRewardOneBtnClick();
        Assert.NotEmpty(stage.OpenScreens);
        panel.StartUIPanelEventEndReward(new(), 0);
        Assert.Empty(stage.OpenScreens);
    }

    /// <summary>
    /// The rates are text and pair with the rewards by position. Log gives 100 * 3 + 2 = 302, the
    /// buff count of 2 being added after the multiplication; experience gives 25 * 1.5 = 37.5,
    /// which becomes 38, and the cat gives 1 * 4 = 4.
    /// </summary>
    [Fact]
    public void Stage_rates_multiply_the_rewards_and_the_first_stays_first()
    {
        panel.StartUIPanelDGReward(
            1,
            new s_UserDungeonStageData
            {
                rewardItemList = [Some(Goods.Log, 100), new(e_RewardType.Exp, 0, 25), Cat(0, 1)],
                rewardRateList = ["3", "1.5", "4"],
                event_hero_buff_count = 2,
            }
        );
        Assert.Equal(302, panel.itemDataList[0].reward_amount);
        // The order behind the first reward is left open, so the amounts are sorted before they
        // are compared.
        Assert.Equal([4, 38], panel.itemDataList.Skip(1).Select(reward => reward.reward_amount).Order());
    }

    [Fact]
    public void A_stage_box_is_claimed_once_and_waits_for_the_gate()
    {
        StateManager.Instance.activeRealServer = false;
        Mewbury.Client.Net.DBSendManager.Instance.isNetworkError = true;
        stage.Expect("Break Send Message ===================== stagereward");
        DungeonManager.Instance.rewardBoxServerCallback = false;
        panel.StartUIPanelDGReward(
            1,
            new s_UserDungeonStageData { rewardItemList = [Some(Goods.Log, 1)], rewardRateList = ["1"] }
        );
        panel.BackGroundClick();
        Assert.True(panel.bottomBtn.Interactable);

        panel.GetRewardAndExit();
        panel.BackGroundClick();
        Assert.False(panel.bottomBtn.Interactable);

        // The callback flag lets the claim finish, but the touch lock still holds the panel open;
        // it closes within two steps once the lock is lifted.
        Ui.UITouchLockState = DungeonManager.Instance.rewardBoxServerCallback = true;
        stage.Wait(1);
        Assert.NotEmpty(stage.OpenScreens);
        Ui.UITouchLockState = false;
        stage.Step(2);
        Assert.Empty(stage.OpenScreens);
    }
}
