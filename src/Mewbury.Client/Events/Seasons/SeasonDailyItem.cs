/*
 * Draws one calendar day as a card and lets the player collect today's gift with a tap. Build
 * makes the widgets, Init connects the presses and blanks the card, and ItemSet then fills in the
 * gift and its marks. That order matters, since a press needs the screen from Init and a tap needs
 * the gift and day from ItemSet. Which day is today, and whether it is collected, comes from the
 * user's shared daily bonus data, which a tap also updates.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

/// <summary>One day of the season's calendar: its gift, and whether it has been collected.</summary>
public sealed class SeasonDailyItem : Component
{
    public const float Size = 132;
    /// <summary>
    /// The tick starts at 1.6 times its size and shrinks to 1 when a gift is collected.
    /// </summary>
    const float MarkPop = 1.6f;
    const float DaySize = 22,
        GiftSize = 56,
        GiftRaise = 6,
        AmountSize = 22,
        AmountRaise = 24,
        TitleSize = 17;

    public Button gItemBtn = null!;
    public UIPanelSeasonDaily gParentUI = null!;
    public s_RewardItemData gRewardItemData;
    /// <summary>
    /// Counted from 0 like the bonus data's currentDay; the card's label adds 1, so day 0 reads
    /// "1".
    /// </summary>
    public int gDayIdx;
    Picture gRewardTex = null!;
    Label gRewardTitleLabel = null!,
        gRewardAmountLabel = null!,
        dayLabel = null!;
    Node gRewardCheckObj = null!,
        gTodayObj = null!;
    ScaleTween gRewardCheckTS = null!;

    public static SeasonDailyItem Build(int day)
    {
        var item = new SeasonDailyItem();
        // Top to bottom, each on a row of its own so that none runs into the picture: the day, the gift, its amount
        // and its name.
        var face = Sprite(Skin.Card, Size, Size)
            .Holding(
                item.dayLabel = Text($"{day + 1}", size: DaySize).At(Pivot.Top, 0, -4),
                item.gRewardTex = Picture(GiftSize).At(0, GiftRaise),
                item.gRewardAmountLabel = Outlined(size: AmountSize).At(Pivot.Bottom, 0, AmountRaise),
                item.gRewardTitleLabel = Note(size: TitleSize).Sized(Size - 12, TitleSize + 4).At(Pivot.Bottom, 0, 4),
                (item.gTodayObj = Selection().Hidden().Node).Require<Widget>(),
                (
                    item.gRewardCheckObj = Sprite(Skin.Check, 70, 70)
                        .Tinted(Theme.Good)
                        .At(0, GiftRaise)
                        .WithTween(out item.gRewardCheckTS)
                        .Hidden()
                        .Node
                ).Require<Widget>()
            )
            .Tap(out item.gItemBtn)
            .Named($"Season day {day + 1}");
        (item.gRewardCheckTS.From, item.gRewardCheckTS.To) = (new Vector3(MarkPop), Vector3.One);
        return face.Node.Add(item);
    }

    /// <summary>
    /// Must run before ItemSet, because it wipes the picture, the texts and both marks.
    /// </summary>
    public void Init(UIPanelSeasonDaily screen)
    {
        gParentUI = screen;
        gItemBtn.Clicked = ItemClick;
        var listener = Node.Listen();
        listener.Pressed = (_, pressed) => ItemPress(pressed);
        gRewardTex.Texture = null;
        (gRewardTitleLabel.Text, gRewardAmountLabel.Text) = ("", "");
        // With the tween off and the scale at 1, a day collected earlier shows its tick at rest
        // size instead of popping.
        gRewardCheckTS.Enabled = false;
        gRewardCheckObj.LocalScale = Vector3.One;
        gRewardCheckObj.SetActive(false);
        gTodayObj.SetActive(false);
    }

    /// <summary>
    /// Fills the card and sets its marks; call it again when the bonus data changes, as the card
    /// does not watch for that.
    /// </summary>
    public void ItemSet(s_RewardItemData reward, int day, bool collected)
    {
        (gRewardItemData, gDayIdx) = (reward, day);
        gRewardTex.ShowIcon(reward);
        gRewardAmountLabel.Text = Numerals.Times(reward.reward_amount);
        gRewardTitleLabel.Text = TitleOf(reward);
        var season = User.gSeasonDailyBonusDBData;
        bool today = day == season.currentDay;
        // Today's tick may come from either source. For day 4 with currentDay 4 and nothing
        // collected, the frame shows and the tick does not; once todayRewarded is set, they change
        // places.
        gRewardCheckObj.SetActive(collected || (today && season.todayRewarded));
        gTodayObj.SetActive(today && !season.todayRewarded);
    }

    /// <summary>Gold, gems and named things by their names; anything else by the name of its kind.</summary>
    static string TitleOf(s_RewardItemData reward) =>
        reward.reward_kind switch
        {
            e_RewardType.Gold => Lang.Text(Texts.Gold),
            e_RewardType.Cash => Lang.Text(Texts.Gems),
            e_RewardType.Mater
            or e_RewardType.Character
            or e_RewardType.GradedCharacter
            or e_RewardType.Coupon
            or e_RewardType.CatCostume => GameResManager.Instance.IconNameByRewardDate(reward),
            var kind => $"{kind}",
        };

    public bool IsToday => gDayIdx == User.gSeasonDailyBonusDBData.currentDay;

    /// <summary>Collects today's gift: it flies to the post box and the day is marked.</summary>
    public void ItemClick()
    {
        var season = User.gSeasonDailyBonusDBData;
        // Other days and a gift already collected are ignored, so a second tap does nothing once
        // the flag below is set.
        if (season.todayRewarded || !IsToday)
            return;
        gTodayObj.SetActive(false);
        FieldDropItemPrefab
            .Create()
            .StartDropItemPrefabEndPosition(
                Node,
                gRewardItemData,
                true,
                UIMain.Current.mailboxGObj.Position,
                true,
                false
            );
        gRewardCheckObj.SetActive(true);
        // Back to the large size first, so that the pop plays in full from its start.
        gRewardCheckTS.ResetToStart();
        gRewardCheckTS.PlayForward();
        // Stores a changed copy in the shared data, where the checks of all day cards read it.
        User.gSeasonDailyBonusDBData = season with { todayRewarded = true };
    }

    /// <summary>
    /// Runs for the press and for the release, so the screen can show the tooltip and take it away
    /// again.
    /// </summary>
    public void ItemPress(bool pressed) => gParentUI.SetToolTip(this, pressed, gRewardItemData);
}
