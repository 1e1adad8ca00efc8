/*
 * Launches rewards as flying items and refreshes the main screen through the callbacks attached to
 * each flight. Fly launches a single reward, while the coroutine launches a list one by one and
 * has to be run by a caller, as GuestManager does. The reward's kind decides what the callbacks
 * refresh.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>Rewards on their way from a character to the main screen.</summary>
public static class FolkRewards
{
    const float Stagger = 0.2f;
    const float StepDown = 0.5f;

    public static void Fly(Vector3 from, s_RewardItemData reward, Vector3 to = default, bool uiTarget = false)
    {
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefabEndPositionVector3(from, reward, uiTarget, to, true, false);
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
        flight.ItemBezierCurveAllEndCallBack = DropCurveAllEnd;
    }

    public static IEnumerator CoDelayCustomSkillReward(Node origin, List<s_RewardItemData> rewards)
    {
        // Read once, when the coroutine first runs, so later flights ignore any movement of the
        // origin.
        var start = origin.Position;
        foreach (var (i, reward) in rewards.Index())
        {
            // The first reward starts at the origin and the third, with i = 2, one unit below it.
            Fly(start - Vector3.UnitY * StepDown * i, reward);
            yield return Wait.Seconds(Stagger);
        }
    }

    static void DropCurveSingleEnd(s_RewardItemData item)
    {
        var main = UIMain.Current;
        // A kind without a label of its own here falls back to the general user refresh.
        Action refresh = item.reward_kind switch
        {
            e_RewardType.Gold => main.GoldLabelUpdate,
            e_RewardType.Cash => main.CashLabelUpdate,
            e_RewardType.Exp => main.ExpLabelUpdate,
            e_RewardType.SocialPoint => main.SpLabelUpdate,
            _ => () => User.UiUpdate(),
        };
        refresh();
    }

    static void DropCurveAllEnd(s_RewardItemData item)
    {
        // Only hearts go on to update the season event shortcut and the shop's new mark.
        if (item.reward_kind != e_RewardType.Heart)
            return;
        UIMain.Current.UIPanelSeasonEventShortcutUpdate(false);
        Units.BuildShopNewMarkCheck();
    }
}
