/*
 * Builds the frame that the dungeon board screens share and fills the fields that their common
 * methods update. A screen passes its own parts to BoardWindow, which sets them below TopRow's
 * counters and buttons; Counter hands back the nodes and label of each counter through out
 * parameters. Nothing here assigns stageGroup: a screen has to do so before HoldsSlot reads it.
 */
namespace Mewbury.Client.Adventure;

public abstract partial class DungeonBoardScreen
{
    /// <summary>Where the stages of the board shown stand.</summary>
    protected Node stageGroup = null!;
    /// <summary>
    /// TopRow points several of these at the same node: each Btn is its counter's Obj, and each
    /// EffGroup is its EndPoaition. Hiding healthObj therefore hides healthBtn too.
    /// </summary>
    protected Node healthBtn = null!,
        cashBtn = null!,
        goldBtn = null!,
        goldObj = null!,
        cashObj = null!,
        healthObj = null!,
        healthEndPoaition = null!,
        goldEndPoaition = null!,
        cashEndPoaition = null!,
        goldEffGroup = null!,
        cashEffGroup = null!,
        gBlessObj = null!,
        gLoadingObj = null!;
    protected Label titleLabel = null!,
        goldLabel = null!,
        cashLabel = null!,
        healthLabel = null!,
        HealthTimeLabel = null!,
        HealthTimeMaxLabel = null!,
        gBlessLabel = null!;
    protected Button exitBtn = null!,
        itemInfoBtn = null!,
        guideBtn = null!,
        gBlessBtn = null!;

    /// <summary>The board's window: its title and close button, the counters' row and the board's own parts.</summary>
    protected Dialog BoardWindow(params Piece[] parts)
    {
        var dialog = Window(default, UIPanelDungeonBordExitUserClick, [TopRow(), .. parts]);
        (titleLabel, exitBtn) = (dialog.Title, dialog.CloseButton);
        gLoadingObj = Spot("Loading").Hidden().Node;
        // The spot is made on its own, not among the window's parts, so it must be attached to the
        // window by hand.
        gLoadingObj.SetParent(dialog.Node);
        return dialog;
    }

    const float AmountWidth = 140;
    /// <summary>
    /// Narrower than AmountWidth because the stamina counter also holds a note: 70 + 90 makes 160,
    /// against 140 for gold or gems.
    /// </summary>
    const float StaminaAmountWidth = 70;
    const float StaminaNoteWidth = 90;

    Widget TopRow()
    {
        // Both notes share one place, and HealthGageUpdate shows exactly one: at 45 of 50 the
        // time, at 50 of 50 the full mark.
        HealthTimeLabel = Note(size: 26);
        HealthTimeMaxLabel = Note(Texts.DungeonStaminaFull, 26).Hidden();
        // The time to the next point, or the full mark in its place, reads as part of the stamina it belongs to.
        var stamina = Counter(
            GameResManager.StaminaIcon,
            out healthLabel,
            HealthStoreClick,
            out healthObj,
            out healthEndPoaition,
            StaminaAmountWidth,
            Stack(HealthTimeLabel, HealthTimeMaxLabel).Sized(StaminaNoteWidth, 44)
        );
        var gold = Counter("icon_gold", out goldLabel, () => OpenStore(gold: true), out goldObj, out goldEndPoaition);
        var gems = Counter("icon_cash", out cashLabel, () => OpenStore(gold: false), out cashObj, out cashEndPoaition);
        (healthBtn, goldBtn, cashBtn) = (healthObj, goldObj, cashObj);
        (goldEffGroup, cashEffGroup) = (goldEndPoaition, cashEndPoaition);
        // Hidden with a placeholder text until ShowGuildBlessing finds a percentage, a guild and
        // an end time still ahead.
        var bless = Tag(out gBlessLabel, Tone.Info, "-0%").Tap(out gBlessBtn, BlessBtnClick).Hidden();
        gBlessObj = bless.Node;
        return Row(
            18,
            bless,
            stamina,
            gold,
            gems,
            guideBtn = HelpButton(GuideBtnClick),
            itemInfoBtn = RoundButton("dgstart_aicon", Tone.Info, itemInfoBtnClick, 72)
        );
    }

    static Widget Counter(
        string icon,
        out Label amount,
        Action onClick,
        out Node whole,
        out Node iconNode,
        float amountWidth = AmountWidth,
        Piece beside = default
    )
    {
        // The icon's node goes out separately because RewardUiItemEndPosition uses it as the point
        // where rewards land.
        var picture = Icon(icon, 52);
        amount = Amount("0", 34).Sized(amountWidth, 44).Left();
        // The tap is on the whole card, so touching the amount or the note opens the store as
        // well.
        var counter = Card(Row(8, picture, amount, beside).Hug()).Tap(onClick);
        (whole, iconNode) = (counter.Node, picture.Node);
        return counter;
    }
}
