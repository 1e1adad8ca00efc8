/*
 * Builds the level-up screens from their templates, feeds them hand-made level rows, and checks
 * the positions, texts and marks that result. Each test makes a Stage first, sets the user or
 * building data the screen reads, then instantiates the screen and calls its one Show or Set
 * method. The user, unit and level-up managers are shared instances, so values go in and come out
 * through them as well as through the nodes.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

/// <summary>Where the level-up screen puts a level's rewards, and how the main screen's box lays out its new buildings.</summary>
public sealed class LevelScreenLayoutTests
{
    const float RewardSpacing = 230;

    /// <summary>
    /// Hangs the template's copy under a fresh Root node and hands back its component; Require
    /// makes the component a condition of the test.
    /// </summary>
    static T Made<T>(string template)
        where T : Component => Templates.At(template).Instantiate(new Node("Root")).Require<T>();

    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(3, new[] { -1f, 0, 1 })]
    [InlineData(4, new[] { -1.5f, -0.5f, 0.5f, 1.5f })]
    public void A_levels_rewards_stand_in_a_row_around_the_middle(int rewards, float[] steps)
    {
        using var stage = new Stage();
        var screen = Made<UILevelUpScript>(PanelNames.Folder + "UIPanelLevelUp2");
        var row = new LevelUp_Data
        {
            reward_list =
            [
                .. Enumerable.Repeat(
                    new s_Reward_Info { Reward_kind = (int)e_RewardType.Gold, Reward_amount = 50 },
                    rewards
                ),
            ],
        };

        screen.ShowReward(row);

        // The steps are multiples of the spacing, centred on 0: three rewards stand at -230, 0 and
        // 230, four at -345, -115, 115 and 345.
        Assert.Equal(
            steps.Select(step => step * RewardSpacing),
            screen.Reward_Group.Children.Select(item => item.LocalPosition.X)
        );
        Assert.All(screen.Reward_Group.Children, item => Assert.Equal("X 50", item.Child(1).Require<Label>().Text));
    }

    [Fact]
    public void Five_new_buildings_lie_in_a_row_of_three_and_a_centred_row_of_two_on_a_plate_three_rows_high()
    {
        using var stage = new Stage();
        var user = Mewbury.Client.Player.UserDataManager.Instance;
        user.UserLevel = 6;
        // Five buildings, 900 to 904, that open at the user's own level of 6; the level is set
        // first so that the box finds them when it is filled.
        foreach (var index in Enumerable.Range(900, 5))
            FieldUnitManager.Instance._fieldUnitShop_DB[index] = new()
            {
                unit_index = index,
                user_lv = 6,
                model_name = $"house_{index}",
                build_level_arr = [6],
            };
        var box = Made<LevelBuildInfo>(PanelNames.Folder + nameof(LevelBuildInfo));

        box.SetLevelBuildInfo(firstState: true);

        var icons = box.Node.AllInChildren<Picture>().Where(picture => picture.Node.Parent?.Name == "Icons");
        // Columns are 150 apart and rows 110. The second row holds two of a possible three, so it
        // moves right by half a column and starts at 75.
        Assert.Equal(
            [(0, 0), (150, 0), (300, 0), (75, -110), (225, -110)],
            icons.Select(icon => (icon.Node.LocalPosition.X, icon.Node.LocalPosition.Y))
        );
        // Five icons fill two rows, yet the plate measures 330, which is three rows of 110.
        Assert.Equal(2, box.heightCount);
        Assert.Equal(330, box.Node.AllInChildren<Sprite>().First().Height);
    }

    [Fact]
    public void The_mid_level_marks_show_what_was_paid_what_is_being_paid_and_what_is_still_to_come()
    {
        using var stage = new Stage();
        var user = Mewbury.Client.Player.UserDataManager.Instance;
        (user.UserLevelupMid, user.UserExp) = (1, 450);
        var screen = Made<UILevelMidScript>(PanelNames.Folder + "UIPanelLevelMid");
        // The marks lie at 75, 150 and 225 experience, below the level's 300, and the user's 450
        // is past them.
        var row = new LevelUp_Data
        {
            lvl_xp = 300,
            mid_reward_list =
            [
                .. new[] { 10, 20, 30 }.Select(
                    (amount, i) =>
                        new s_Midlevel_Reward_Info
                        {
                            midlevel_xp = 75 * (i + 1),
                            midlevel_rewardKind = (int)e_RewardType.Gold,
                            midlevel_rewardAmount = amount,
                        }
                ),
            ],
        };

        screen.ShowLevelMidReward(row);

        var marks = screen.Node.FindDeep("Marks")!.Children;
        // The template has four marks and the row three rewards, so the spare one is hidden.
        Assert.Equal([true, true, true, false], marks.Select(mark => mark.IsActive));
        // UserLevelupMid is 1, so mark 0 is already paid and still, mark 1 is being paid and has
        // its tween running, and mark 2 shows its third child in place of an amount.
        Assert.Equal(
            [(false, false, "X 10"), (true, false, "X 20"), (false, true, "")],
            marks
                .Take(3)
                .Select(mark =>
                    (
                        mark.Child(0).Require<AlphaTween>().Enabled,
                        mark.Child(2).IsActive,
                        mark.Child(3).Require<Label>().Text
                    )
                )
        );
        // The reward at index 1, 20 gold, is also left with the manager as the current one.
        Assert.Equal(new s_RewardItemData(e_RewardType.Gold, 0, 20), LevelUpManager.Instance.Cur_MidRewardItemData);
        Assert.Equal(1, screen.Node.AllInChildren<ProgressBar>().Single().Value);
    }
}
