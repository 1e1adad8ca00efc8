/*
 * Shows one calendar day as a card with two stacked faces, plain and special, and once filled it
 * shows just one of them. Build makes the card; the panel then sets parentScript and index and
 * calls SetItemInfo, MakeSpecial for a special day, SetActiveCheckObject, and finally SetRewardBtn
 * for today's card. The order matters, because SetItemInfo puts the card back to a plain day and
 * the later calls build on that state. A tap on the gift goes back to the panel through
 * parentScript.
 */
namespace Mewbury.Client.Events;

/// <summary>A day of the newbie calendar. A special day has a face of its own; today's gift, once given, is tapped to collect.</summary>
public sealed class NewbieDailyBonusItem : UIItemInfoBase
{
    const float CardSize = 150;
    const float CellSize = 96;
    /// <summary>
    /// Relative to the gift's tile: 96 times 1.5 gives a glow of 144, just inside the card's width
    /// of 150.
    /// </summary>
    const float GlowScale = 1.5f;

    static readonly Color DayColour = Color.Bytes(130, 88, 88);

    public Node effectGroup = null!;
    public ScaleTween gItemTweenScale = null!;
    public Node checkObj = null!,
        checkSpecialObj = null!;
    public Label dayLabel = null!,
        specialDayLabel = null!;
    public Sprite normalDaySprite = null!;
    public Node normalDay = null!,
        normalTodaySprite = null!,
        normalDayBox = null!;
    public Node specialDay = null!,
        specialDaySprite = null!,
        specialDayBox = null!;
    public Button getRewardObj = null!;
    public bool isCharReward;
    public UIPanelNewbieDailyBonus? parentScript;
    /// <summary>
    /// Zero-based day, which the panel sets before SetItemInfo because the labels print index + 1:
    /// index 0 reads "1".
    /// </summary>
    public int index;
    public s_RewardItemData itemData;

    /// <summary>
    /// Picks which of the two ticks SetActiveCheckObject may show; SetItemInfo clears it and
    /// MakeSpecial sets it.
    /// </summary>
    bool isSpecial;

    public override void SetItemInfo(s_RewardItemData reward, bool useTooltip)
    {
        (itemData, isSpecial) = (reward, false);
        isCharReward = reward.IsCat();
        effectGroup.SetActive(false);
        normalDaySprite.SpriteName = Skin.Card;
        normalDay.SetActive(true);
        (dayLabel.Text, dayLabel.Color) = ($"{index + 1}", DayColour);
        normalTodaySprite.SetActive(false);
        normalDayBox.SetActive(false);
        specialDay.SetActive(false);
        specialDaySprite.SetActive(false);
        specialDayBox.SetActive(false);
        gItemTweenScale.Enabled = false;
        base.SetItemInfo(reward, useTooltip);
        // A cat's portrait is set after the base call, so that the base's own filling cannot
        // replace it.
        if (isCharReward)
            itemTexture!.ShowPortrait(GameDataManager.Instance.GetCharAllDataByCharIndex(reward.reward_value).thumb);
        SetItemLabelText(
            Numerals.Times(reward.reward_amount),
            !isCharReward && reward.reward_kind != e_RewardType.Building
        );
        // A filled card starts with its gift's button off; SetRewardBtn turns it on when today's
        // gift was granted.
        getRewardObj.Enabled = false;
    }

    /// <summary>
    /// Must follow SetItemInfo, which would otherwise switch the card back to its plain face, and
    /// needs index already set for the label.
    /// </summary>
    public void MakeSpecial()
    {
        isSpecial = true;
        normalDaySprite.SpriteName = Skin.CardChosen;
        normalDay.SetActive(false);
        specialDay.SetActive(true);
        (specialDayLabel.Text, specialDayLabel.Color) = ($"{index + 1}", DayColour);
        specialDaySprite.SetActive(false);
        specialDayBox.SetActive(false);
    }

    /// <summary>
    /// Marks today's card whether or not a gift was given; granted decides only the glow, its pulse
    /// and the tap. Both faces are written alike, so there is no need to ask which is active: the
    /// label and band of the inactive face stay hidden with their parent.
    /// </summary>
    public void SetRewardBtn(bool granted)
    {
        foreach (var label in new[] { dayLabel, specialDayLabel })
            (label.Text, label.Color) = (Lang.Text(Texts.TodayCard), Theme.White);
        foreach (var decoration in new[] { normalTodaySprite, normalDayBox, specialDaySprite, specialDayBox })
            decoration.SetActive(true);
        effectGroup.SetActive(granted);
        // The gift's picture is its button; a gift without a tooltip had its press turned off with the tooltip.
        (getRewardObj.Enabled, TextureCollider!.Enabled) = (granted, granted);
        gItemTweenScale.Enabled = granted;
        if (granted)
            gItemTweenScale.Restart();
    }

    /// <summary>
    /// At most one tick shows, the one that matches the active face. For example, a special day
    /// with ticked true gives checkObj false and checkSpecialObj true; ticked false hides both.
    /// </summary>
    public void SetActiveCheckObject(bool ticked)
    {
        checkObj.SetActive(ticked && !isSpecial);
        checkSpecialObj.SetActive(ticked && isSpecial);
    }

    public static NewbieDailyBonusItem Build(int day)
    {
        var cell = ItemCell(CellSize);
        var tick = Veil(Icon(Skin.Check, 70).Tinted(Theme.Good)).Named("Received");
        var specialTick = Veil(Icon(Skin.Star, 70).Tinted(Theme.Gold)).Named("Received special");
        // The glow lies on the gift's own tile, behind its picture, where the tile would hide it from the card.
        var glow = Sprite(Skin.Glow, CellSize * GlowScale, CellSize * GlowScale)
            .Tinted(Theme.Gold)
            .At(0, 0)
            .Named("Glow");
        var todayBand = Sprite(Skin.Pill, 130, 34).Tinted(Theme.Green).At(Pivot.Top, 0, -6).Named("Today band");
        var todayFrame = Selection().Named("Today frame");
        var specialBand = Sprite(Skin.Pill, 130, 34).Tinted(Theme.Orange).At(Pivot.Top, 0, -6).Named("Special band");
        var specialFrame = Selection().Named("Special frame");
        Label number,
            specialNumber;
        var normalFace = Stack(todayBand, number = Text(size: 26).At(Pivot.Top, 0, -8)).Named("Day");
        var specialFace = Stack(specialBand, specialNumber = Text(size: 26).At(Pivot.Top, 0, -8)).Named("Special day");
        var face = Sprite(Skin.Card, CardSize, CardSize + 20)
            .Holding(
                normalFace,
                specialFace,
                cell.HoldingBehind(glow).At(0, -14),
                todayFrame,
                specialFrame,
                tick,
                specialTick
            )
            .Named($"Day {day + 1}");
        var item = face.Node.Add<NewbieDailyBonusItem>();
        (item.itemTexture, item.itemLabel, item.effectGroup) = (cell.Icon, cell.Count, glow.Node);
        (item.checkObj, item.checkSpecialObj, item.dayLabel, item.specialDayLabel) = (
            tick.Node,
            specialTick.Node,
            number,
            specialNumber
        );
        (item.normalDaySprite, item.normalDay, item.normalTodaySprite, item.normalDayBox) = (
            face,
            normalFace.Node,
            todayBand.Node,
            todayFrame.Node
        );
        (item.specialDay, item.specialDaySprite, item.specialDayBox) = (
            specialFace.Node,
            specialBand.Node,
            specialFrame.Node
        );
        // The handler looks up parentScript when tapped, not when built, since the panel assigns
        // it only after Build; while it is null a tap does nothing.
        cell.Icon.Tap(out item.getRewardObj, () => item.parentScript?.RewardBtnClick());
        glow.WithTween(out item.gItemTweenScale, 0.6f);
        (item.gItemTweenScale.To, item.gItemTweenScale.Style) = (new Vector3(1.15f), TweenStyle.PingPong);
        return item;
    }
}
