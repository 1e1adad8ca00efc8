/*
 * Draws one card of the three-day run and plays its collection. Build makes the cells, with room
 * for a fixed number of bonuses, and SetItemInfo then sets the card as past, today's or still to
 * come. Taps on the gifts, the card and its tag all reach RewardBtnClick, which sends the gifts
 * flying to the mailbox, marks the card done and tells the parent screen. Whether todayObj is
 * active is the record that the gift still waits.
 */
namespace Mewbury.Client.Events;

/// <summary>A day of the three-day run: its gift, and on the last day the bonus besides.</summary>
public sealed class DailyItemPrefab : Component
{
    const float BonusGap = 0.3f;
    const float MarkScale = 1.3f;

    public Node todayObj = null!,
        todayEffObj = null!,
        bgTrf = null!;
    public ScaleTween todayBGTweenScale = null!;
    public Node completeObj = null!;
    public ScaleTween completeTween = null!;
    public DailyBonusItemInfo itemInfo = null!;
    public readonly List<DailyBonusItemInfo> bonusItemInfoList = [];
    public Node bonusItemTrf = null!;
    public Button rewardBtn = null!;

    /// <summary>The bonus group moves aside by this when it holds one gift alone.</summary>
    public float gBonusItemTrfLocalPosX = 78;
    public s_RewardItemData itemData;
    public List<s_RewardItemData> bonusItemList = [];
    public UIDailyBonus? parentScript;

    Label dayLabel = null!;

    /// <summary>
    /// Build sets the screen; failing that, it is looked up among the parents on first use and
    /// kept.
    /// </summary>
    UIDailyBonus Parent => parentScript ??= Node.GetInParents<UIDailyBonus>()!;

    /// <summary>
    /// Both card and dayIndex count from 0, and the label shows card + 1. With dayIndex 1 and a
    /// gift waiting, card 0 is done, card 1 is lit and can be tapped, and card 2 is neither. Once
    /// nothing waits, card 1 is done too.
    /// </summary>
    public void SetItemInfo(s_RewardItemData reward, int card, int dayIndex, bool waiting, List<s_RewardItemData> bonus)
    {
        bool isToday = card == dayIndex;
        (itemData, bonusItemList) = (reward, bonus);
        dayLabel.Text = Lang.Text(Texts.DayNumber, card + 1);
        rewardBtn.Interactable = isToday && waiting;
        todayObj.SetActive(isToday && waiting);
        todayEffObj.SetActive(isToday && waiting);
        completeObj.SetActive(card < dayIndex || (isToday && !waiting));
        todayBGTweenScale.Enabled = false;
        // The pulse may have stopped part-way, so the size is put back by hand.
        bgTrf.LocalScale = Vector3.One;
        Show(itemInfo, reward, isToday && waiting);
        // Slots beyond the bonuses are hidden, and bonuses beyond the slots built are not drawn. A
        // single bonus moves the row aside by 78; any other number leaves it at 0.
        foreach (var (j, slot) in bonusItemInfoList.Index())
        {
            slot.SetAcvite(j < bonus.Count);
            if (j < bonus.Count)
                Show(slot, bonus[j], isToday && waiting);
        }
        bonusItemTrf.SetLocalX(bonus.Count == 1 ? gBonusItemTrfLocalPosX : 0);
    }

    /// <summary>Lays the screen's shine under all that the card holds, centred on its gift.</summary>
    public void PutBehindGift(Node shine)
    {
        // The parent comes first, because the sibling index and the local position count within
        // it.
        shine.SetParent(Node);
        shine.SiblingIndex = 0;
        shine.LocalPosition = itemInfo.Node.LocalPosition;
    }

    /// <summary>Only today's card, while its gift waits, is collected.</summary>
    public void RewardBtnClick()
    {
        // The gift icons keep their handler on every card, so this test, not the card button's
        // state, turns away the other days and a second tap.
        if (!todayObj.IsActive)
            return;
        Sfx.Click();
        var mailbox = UIMain.Current.mailboxGObj.Position;
        // The new-mail tag lights when the main gift lands; the bonus flights set no callback.
        Fly(itemData, mailbox).ItemBezierCurveSingleEndCallBack = _ => UIMain.Current.SetActiveMailNewTag(true);
        Run(CoFlyBonus(mailbox));
        itemInfo.SetActiveEffect(false);
        bonusItemInfoList.ForEach(slot => slot.SetActiveEffect(false));
        completeObj.SetActive(true);
        completeTween.Restart();
        // From here a further tap is turned away. It is done before the parent is called, which
        // thus finds the card already in its finished state.
        todayObj.SetActive(false);
        todayEffObj.SetActive(false);
        todayBGTweenScale.Enabled = false;
        bgTrf.LocalScale = Vector3.One;
        Parent.GetDailyRewardCallback();
    }

    System.Collections.IEnumerator CoFlyBonus(Vector3 mailbox)
    {
        // The wait comes before each flight, so bonuses leave 0.3, 0.6 and so on seconds after the
        // main gift. The copy keeps the loop whole if the list changes meanwhile.
        foreach (var bonus in bonusItemList.ToArray())
        {
            yield return Wait.Seconds(BonusGap);
            Fly(bonus, mailbox);
        }
    }

    /// <summary>
    /// Every flight starts at the main gift's cell, those of the bonuses included.
    /// </summary>
    FieldDropItemPrefab Fly(s_RewardItemData reward, Vector3 to)
    {
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefabEndPosition(itemInfo.Node, reward, true, to, true, true);
        return flight;
    }

    static void Show(DailyBonusItemInfo slot, s_RewardItemData reward, bool lit)
    {
        slot.SetItemInfo(reward, true);
        slot.SetItemLabelText(Numerals.Times(reward.reward_amount), true);
        slot.SetActiveEffect(lit);
    }

    /// <summary>
    /// The bonus count fixes how many slots the card will have, since SetItemInfo only fills or
    /// hides them.
    /// </summary>
    public static DailyItemPrefab Build(UIDailyBonus screen, int card, int bonuses)
    {
        var day = new DailyItemPrefab { parentScript = screen };
        var gift = day.itemInfo = DailyBonusItemInfo.Build(day, 150);
        var bonusSlots = Many(bonuses, _ => DailyBonusItemInfo.Build(day, 96));
        day.bonusItemInfoList.AddRange(bonusSlots);
        var mark = Veil(Icon(Skin.Check, 90).Tinted(Theme.Good)).Named("Done");
        var glow = Selection().Named("Today glow");
        // Today's gift waits for a tap, and its button says so: the window shows no way out until it is collected.
        var tag = SmallButton(Texts.MainCollect, Tone.Go, day.RewardBtnClick).Named("Collect");
        var bonusRow = Row(12, [.. bonusSlots.Select(slot => slot.Node)]).Named("Bonus");
        var face = Card(day.dayLabel = Heading(), gift.Node, bonusRow, tag).Holding(glow, mark);
        face.Tap(out day.rewardBtn, day.RewardBtnClick).Sized(320, 440).Named($"Day {card + 1}");
        // A day still to come sinks into the sand, as a place waiting to be filled, where the card greyed as if broken.
        day.rewardBtn.DisabledSprite = Skin.Well;
        (day.todayObj, day.todayEffObj, day.bgTrf, day.completeObj) = (tag.Node, glow.Node, face.Node, mark.Node);
        day.bonusItemTrf = bonusRow.Node;
        face.WithTween(out day.todayBGTweenScale, 0.55f);
        (day.todayBGTweenScale.To, day.todayBGTweenScale.Style) = (new Vector3(1.04f), TweenStyle.PingPong);
        // The done mark shrinks from 1.3 to its own size, like a stamp coming down, each time the
        // tween restarts.
        mark.WithTween(out day.completeTween);
        (day.completeTween.From, day.completeTween.To) = (new Vector3(MarkScale), Vector3.One);
        face.Node.Add(day);
        return day;
    }
}
