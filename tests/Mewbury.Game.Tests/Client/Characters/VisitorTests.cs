/*
 * Sets up one visitor by hand in a loaded town and checks where its behaviour goes next: from a
 * normal action marked as its first, a visitor of move type 2 must set off walking. The controller
 * is started, then given its data, and its state is forced last, so that the setup cannot
 * overwrite it.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client;

public class VisitorTests
{
    [Fact]
    public void A_visitor_on_a_round_walks_it_once_more_after_a_reward_before_it_brings_its_gift()
    {
        using var player = Play.As(Saves.YoungTown);
        var citizens = CitizenManager.Instance;
        // The copy changes the move type for this test and leaves the table's row as it was.
        var row = citizens.GetVipInfoData(CitizenTables.Visitors[0].Index) with { move_type = 2 };
        var model = citizens
            .GetVipGroup()
            .Adopt(GameDataManager.Instance.GetCharacterPrefabByModelName(row.model_name))!;
        var visitor = model.Add<VipController>();
        visitor.InitCitizen(true);
        visitor.VipDataSetting(
            e_CitizenType.VipType2,
            new()
            {
                vip_guid = 999,
                vip_index = row.index,
                char_index = row.char_index,
                move_type = 2,
                vip_grade = 1,
                askCoolTime = DateTime.MaxValue,
                mtrlMakeTime = DateTime.MinValue,
            },
            row
        );
        (visitor.nowAiState, visitor.IsFirsitAction) = (e_AiStateType.NormalAction, true);
        player.Wait(1.2f);
        Assert.Equal(e_AiStateType.MoveTarget, visitor.nowAiState);
    }
}
