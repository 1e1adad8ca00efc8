using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

/// <summary>One prize of a spin: its picture and amount, or for a star the word that a star was won.</summary>
public sealed class RouletteRewardItem : Component
{
    public s_RewardItemData itemData;
    public bool starCheck;
    public bool mainUitarget;
    Picture icon = null!;
    Label label = null!;
    HitArea tooltipArea = null!;
    QzItemInfoScript tooltip = null!;

    public static RouletteRewardItem Build(int place)
    {
        var item = new RouletteRewardItem();
        var face = Column(
                10,
                Slot(200, item.icon = Picture(150).At(0, 0).With(out item.tooltipArea).With(out item.tooltip)),
                item.label = Paragraph(width: 440, lines: 2, size: 30)
            )
            .Hug()
            .Named($"Prize {place + 1}");
        return face.Node.Add(item);
    }

    public void SetRouletteRewardItem(s_RewardItemData reward, bool starMode, bool mainUitarget)
    {
        (itemData, starCheck, this.mainUitarget) = (reward, starMode, mainUitarget);
        icon.ShowIcon(reward);
        ShowTooltip(reward);
        string name = GameResManager.Instance.IconNameByRewardDate(reward);
        label.Text = reward.reward_kind switch
        {
            e_RewardType.Character or e_RewardType.GradedCharacter => name,
            e_RewardType.RouletteStar when starMode && reward.reward_amount == 0 => Lang.Text(Texts.RouletteStarWon),
            e_RewardType.RouletteStar when starMode =>
                $"{Lang.Text(Texts.RouletteStarWon)}\n{Lang.NameTimes(name, reward.reward_amount)}",
            _ => Lang.NameTimes(name, reward.reward_amount),
        };
    }

    /// <summary>A press tells what a good is; a star, gold, gems and a cat have none.</summary>
    void ShowTooltip(s_RewardItemData reward)
    {
        bool told =
            !reward.IsCat()
            && reward.reward_kind is not (e_RewardType.RouletteStar or e_RewardType.Gold or e_RewardType.Cash);
        tooltipArea.Enabled = told;
        if (told)
            tooltip.SetItemInfo(reward.reward_value, QzItemInfoScript.TooltipTypeOf(reward.reward_kind));
    }

    /// <summary>
    /// Flies the prize to its counter, and a star's gold to the gold's; a star won in star mode lights its mark on the
    /// wheel instead, and a cat flies nowhere.
    /// </summary>
    public void RewardItemUiEventRoulette(UIPanelRoulette roulette, bool starMode)
    {
        var kind = itemData.reward_kind;
        if (kind.IsCat())
        {
            roulette.FollowCountersSoon();
            return;
        }
        if (kind == e_RewardType.RouletteStar && starMode)
        {
            FlyToStar(roulette);
            return;
        }
        var flown = kind == e_RewardType.RouletteStar ? itemData with { reward_kind = e_RewardType.Gold } : itemData;
        var target =
            roulette.CounterOf(flown.reward_kind)?.Position ?? Ui.GetBezierCurveEndWorldPosition(flown.reward_kind);
        if (target.LengthSquared() < VanishingLength)
        {
            roulette.FollowCountersSoon();
            return;
        }
        var flight = FieldDropItemPrefab.Create();
        flight.ItemBezierCurveSingleEndCallBack = _ => Landed(roulette, flown.reward_kind);
        flight.StartDropItemPrefabEndPosition(Node, flown, true, target, true, false);
    }

    /// <summary>A star flies to its mark on the wheel, which lights up as it lands; with no mark to light it stays.</summary>
    void FlyToStar(UIPanelRoulette roulette)
    {
        if (roulette.CounterOf(e_RewardType.RouletteStar) is not { } mark)
        {
            roulette.FollowCountersSoon();
            return;
        }
        var flight = FieldDropItemPrefab.Create();
        flight.ItemBezierCurveSingleEndCallBack = _ =>
        {
            var wheel = roulette.userRouletteData;
            roulette.StarUiUpdate(wheel.roulretteStarCount, wheel.roulretteStarTotalGold);
            roulette.FollowCountersSoon();
        };
        flight.StartDropItemPrefabEndPosition(Node, itemData, true, mark.Position, false, false);
    }

    static void Landed(UIPanelRoulette roulette, e_RewardType kind)
    {
        if (kind is e_RewardType.Gold or e_RewardType.Cash)
            roulette.CounterReached(kind);
        else
        {
            User.UiUpdate();
            roulette.FollowCountersSoon();
        }
    }

    const float VanishingLength = 1e-10f;
}
