/*
 * Builds and lights one gift cell of a three-day card. Build makes the cell with its glow behind
 * it, SetItemInfo fills it and hands taps on the icon to the card's RewardBtnClick, and
 * SetActiveEffect switches the glow.
 */
namespace Mewbury.Client.Events;

/// <summary>A gift's icon on a day of the three-day run, which glows while the gift waits; a tap on it collects.</summary>
public sealed class DailyBonusItemInfo : UIItemInfoBase
{
    public Node effGroup = null!;
    public ScaleTween effTweenScale = null!;
    public DailyItemPrefab parentScript = null!;

    public override void SetItemInfo(s_RewardItemData reward, bool useTooltip)
    {
        base.SetItemInfo(reward, useTooltip);
        // The icon's button is reused when it exists and its handler is assigned, not added, so
        // filling the cell again does not collect twice.
        if (ItemTextureObj is { } icon)
            icon.GetOrAdd<Button>().Clicked = parentScript.RewardBtnClick;
    }

    public void SetActiveEffect(bool active)
    {
        effGroup.SetActive(active);
        effTweenScale.Enabled = active;
        Node.LocalScale = Vector3.One;
        if (active)
            effTweenScale.Restart();
    }

    /// <summary>
    /// Everything is scaled from the size: a 96 cell gets a glow 144 wide and a normal icon of 67,
    /// cut down from 67.2.
    /// </summary>
    public static DailyBonusItemInfo Build(DailyItemPrefab day, float size)
    {
        var cell = ItemCell(size);
        var glow = Sprite(Skin.Glow, size * 1.5f, size * 1.5f).Tinted(Theme.Gold).At(0, 0).Named("Glow");
        var info = cell.HoldingBehind(glow).Node.Add<DailyBonusItemInfo>();
        (info.itemTexture, info.itemLabel, info.effGroup, info.parentScript) = (cell.Icon, cell.Count, glow.Node, day);
        (info.NOMAL_ICON_SIZE, info.BUILDING_ICON_SIZE, info.HERO_ICON_SIZE) = (
            (int)(size * 0.7f),
            (int)size,
            (int)size
        );
        glow.WithTween(out info.effTweenScale, 0.6f);
        (info.effTweenScale.To, info.effTweenScale.Style) = (new Vector3(1.15f), TweenStyle.PingPong);
        return info;
    }
}
