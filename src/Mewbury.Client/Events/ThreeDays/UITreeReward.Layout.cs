/*
 * Builds the gem tree screen and keeps the widgets that the panel's other methods change later.
 * Layout makes the day cards through Day and the reward button through Reward, so both must finish
 * before UITreeRewardStart touches a field. Taps lead back to TreeUpgrade or UITreeRewardExit.
 */
using Mewbury.Client.Town;

namespace Mewbury.Client.Events;

public sealed partial class UITreeReward
{
    const float DayIconSize = 130;
    /// <summary>
    /// The size before scaling: the tick shrinks from 240 to 240 × 0.35 = 84, to rest on a 130
    /// icon.
    /// </summary>
    const float CheckSize = 240;
    const float CheckStampSeconds = 0.3f;
    const float RewardIconSize = 150;
    const float ModelHeight = 1.15f;
    const float MessageY = 123;

    public Picture[] worldTreeicon = [];
    public Sprite[] dayChecks = [];
    public ScaleTween[] checkTweens = [];
    public Picture worldTreeRewardIcon = null!;
    public Picture rewardTexture = null!;
    public Node rewardUnitIcon = null!;
    public Node rewardCashIcon = null!;
    public Node rewardLight = null!;
    public Node boomEff = null!;
    /// <summary>
    /// ShowModel and UITreeRewardExit destroy its children, so only the model should hang here.
    /// </summary>
    public Node modelParent = null!;
    public Node completeTween = null!;
    /// <summary>
    /// Also serves as state: TreeUpgrade takes an active label to mean that the next growth must
    /// still wait.
    /// </summary>
    public Label threeDayTimeLabel = null!;
    public Label rewardCashLabel = null!;
    public Label growLabel = null!;
    SlidingMessage message = null!;

    [Template(PanelNames.Folder + "UIPanelTreeReward")]
    Node Layout()
    {
        var days = Many(Days, Day);
        (worldTreeicon, dayChecks) = ([.. days.Select(day => day.Picture)], [.. days.Select(day => day.Check)]);
        var stage = Stage(440, 440, modelHeight: ModelHeight);
        modelParent = stage.Node;
        var dialog = Popup(
            Texts.GemTreeTitle,
            1240,
            UITreeRewardExit,
            Paragraph(Texts.GemTreeText, width: 1100, lines: 2),
            Row(40, Well(stage), Column(30, Row(24, [.. days.Select(day => day.Card)]), Reward()))
        );
        dialog.Backdrop.Clicked = BlockObjClick;
        message = SlidingMessage.Build();
        var complete = Shine(700).Hidden();
        completeTween = complete.Node;
        dialog.Holding(message.At(0, MessageY), complete);
        return Animated(dialog);
    }

    (Sprite Card, Picture Picture, Sprite Check) Day(int day)
    {
        var picture = Picture(DayIconSize);
        var check = Disc(CheckSize, Icon(Skin.Check, CheckSize * 0.7f).Tinted(Theme.Good))
            .At(Pivot.BottomRight, 10, -10)
            .Named("Grown");
        check.WithTween(out ScaleTween stamp, CheckStampSeconds);
        (stamp.From, stamp.To) = (Vector3.One, new Vector3(CheckScale));
        // Appending ties the tween's index to the order of the Day calls, and ShowDay looks it up
        // by day.
        checkTweens = [.. checkTweens, stamp];
        var card = Card(Box(DayIconSize, DayIconSize, picture, check), Text(Lang.Text(Texts.GemTreeDay, day + 1)))
            .Named($"Day {day + 1}");
        return (card, picture, check);
    }

    Widget Reward()
    {
        var light = Shine(RewardIconSize * 2);
        var burst = Shine(RewardIconSize * 3).Tinted(Theme.Orange).Hidden();
        // The tree icon and the gems share one box; UnitRankSet shows the icon while no tree
        // stands and the gems afterwards.
        var treeIcon = worldTreeRewardIcon = Picture(RewardIconSize);
        var gems = Row(8, rewardTexture = Picture(RewardIconSize * 0.7f), rewardCashLabel = Lettering(size: 48));
        var button = Button(
                Tone.Go,
                TreeUpgrade,
                Box(RewardIconSize * 1.6f, RewardIconSize, light, burst, treeIcon, gems)
            )
            .Named("Gem tree reward");
        // Makes the button 300 by 210 around a 240 by 150 box, a margin of 30 on each side.
        button.Sprite!.Sized(RewardIconSize * 2, RewardIconSize * 1.4f);
        (rewardLight, boomEff, rewardUnitIcon, rewardCashIcon) = (light.Node, burst.Node, treeIcon.Node, gems.Node);
        return Column(
            12,
            button.Node.Require<Widget>(),
            growLabel = Heading(),
            threeDayTimeLabel = Note(size: 32).Hidden()
        );
    }
}
