/*
 * Draws a level's row from GameDataManager's level-pass data and claims its gifts. Build makes the
 * row and wires its buttons, and Set or SetUI fills it. A press turns its button off and sends a
 * request that carries the row index, this node and a method name; the reply handler marks the row
 * in the shared data, then calls CallbackGetRewardItem, which redraws and plays the item effects.
 * Both buttons send the same request, and the reply says which gifts were given.
 */
namespace Mewbury.Client.Events;

/// <summary>A level of the level pass: its gift for everyone, the pass's gifts, and the buttons that take them.</summary>
public sealed class LevelPassScrollItem : Component
{
    /// <summary>Room for the take buttons, the wider of which carries the pass's ticket beside its caption.</summary>
    const float TakeWidth = 300;

    const int OneSpecial = 1;

    /// <summary>
    /// Position in LevelPassRewardDatas, copied from row.index, so a row's index must equal its
    /// place in that array. The reward cells and the request's echo use it too.
    /// </summary>
    public int LevelPassRewardIdx;
    public Label levelLabel = null!;
    public LevelPassScrollItemReward normalCell = null!;
    public Node oneSpecialParent = null!,
        twoSpecialParent = null!;
    public LevelPassScrollItemReward oneSpecialCell = null!;
    public LevelPassScrollItemReward[] twoSpecialCells = [];
    public Button normalButton = null!,
        specialButton = null!;
    public Node allTakenMark = null!;

    UIPanelLevelPass screen = null!;

    static GameDataManager Data => GameDataManager.Instance;
    /// <summary>
    /// Fetched anew on each use, so that it shows what the reply handler has just written.
    /// </summary>
    sLevelPassRewardData RowData => Data.LevelPassRewardDatas[LevelPassRewardIdx];

    public void Set(int rowIndex, bool isBought, bool firstFill) =>
        SetUI(Data.LevelPassRewardDatas[rowIndex], isBought, firstFill);

    /// <summary>
    /// With firstFill false only locks, marks and buttons are refreshed, while the level text,
    /// icons and amounts stay; showing a different row therefore needs firstFill true.
    /// </summary>
    public void SetUI(sLevelPassRewardData row, bool isBought, bool firstFill)
    {
        LevelPassRewardIdx = row.index;
        if (firstFill)
            levelLabel.Text = Lang.Text(Texts.LevelNumber, row.level);
        normalCell.Set(row.index, row.normalReward, false, isBought, firstFill);
        // Any count but one uses the pair of cells; a reward missing from the pair is passed on as
        // the default value.
        bool one = row.specialReward.Length == OneSpecial;
        oneSpecialParent.SetActive(one);
        twoSpecialParent.SetActive(!one);
        if (one)
            oneSpecialCell.Set(row.index, row.specialReward[0], true, isBought, firstFill);
        else
            foreach (var (k, cell) in twoSpecialCells.Index())
                cell.Set(row.index, row.specialReward.ElementAtOrDefault(k), true, isBought, firstFill);
        // For a level 10 row, a level 9 player sees the normal button greyed out. At level 10 it
        // can be pressed, and once the normal gift is taken the special button replaces it, even
        // without the pass. The mark needs both gifts taken and the pass held.
        bool reached = UserDataManager.Instance.UserLevel >= row.level;
        normalButton.Interactable = reached;
        normalButton.SetActive(!reached || !row.isGetNormalReward);
        specialButton.SetActive(reached && row.isGetNormalReward && !row.isGetSpecialReward);
        specialButton.Interactable = true;
        allTakenMark.SetActive(reached && row.isGetNormalReward && row.isGetSpecialReward && isBought);
    }

    public void GetRewardBtnClick()
    {
        Sfx.Click();
        // Off before sending, so that a second press cannot repeat the request; SetUI turns it on
        // again.
        normalButton.Interactable = false;
        Send();
    }

    /// <summary>Without the pass, the button offers it.</summary>
    public void GetSpecialRewardBtnClick()
    {
        // Nothing is sent on this path, so the button stays usable for after the purchase.
        if (!RowData.IsBuyLevelPass)
        {
            screen.BuyLevelPassBtnClick();
            return;
        }
        specialButton.Interactable = false;
        Sfx.Click();
        Send();
    }

    /// <summary>
    /// Called by name with the reply's reward type, after the row has been marked, so the redraw
    /// already shows the gifts as taken. All plays the effects of both the normal and the special
    /// gifts.
    /// </summary>
    public void CallbackGetRewardItem(eLevelPassRewardType granted)
    {
        screen.UpdateTabNewMark();
        var row = RowData;
        SetUI(row, row.IsBuyLevelPass, true);
        if (granted is eLevelPassRewardType.Normal or eLevelPassRewardType.All)
            UiManager.Instance.GetItemEffect(normalCell.Node, row.normalReward);
        if (granted is eLevelPassRewardType.Special or eLevelPassRewardType.All)
            foreach (var (k, reward) in row.specialReward.Index())
                UiManager.Instance.GetItemEffect(SpecialCell(row, k).Node, reward);
    }

    /// <summary>
    /// Makes the same choice as SetUI, so that an effect starts from the cell that is showing.
    /// </summary>
    LevelPassScrollItemReward SpecialCell(sLevelPassRewardData row, int k) =>
        row.specialReward.Length == OneSpecial ? oneSpecialCell : twoSpecialCells[k];

    void Send() =>
        DBSendManager.Instance.DBSend_GetLevelPassReward(
            RowData.level,
            LevelPassRewardIdx,
            Node,
            nameof(CallbackGetRewardItem)
        );

    public static Piece Build(UIPanelLevelPass screen)
    {
        var normal = LevelPassScrollItemReward.Build(screen);
        var oneSpecial = LevelPassScrollItemReward.Build(screen);
        var twoSpecial = Many(2, _ => LevelPassScrollItemReward.Build(screen));
        Label level;
        Button take,
            takeSpecial;
        var mark = Tag(Texts.LevelPassAllTaken, Tone.Go);
        var oneParent = Row(oneSpecial.Node);
        var twoParent = Row(10, [.. twoSpecial.Select(cell => cell.Node)]);
        var card = Card(
                Row(
                    24,
                    level = Heading(size: 40).Wide(200),
                    normal.Node,
                    Sprite(Skin.Plus, 40, 40).Tinted(Theme.Faded),
                    Stack(oneParent, twoParent).Sized(250, 120),
                    Stack(
                        take = Button(Texts.LevelPassTake, Tone.Go).Wide(TakeWidth),
                        takeSpecial = Button(Texts.LevelPassTakeSpecial, Tone.Warm, null, "ticket").Wide(TakeWidth),
                        mark
                    )
                )
            )
            .Sized(1180, 116);
        var item = card.Node.Add<LevelPassScrollItem>();
        (item.screen, item.levelLabel, item.normalCell, item.oneSpecialCell, item.twoSpecialCells) = (
            screen,
            level,
            normal,
            oneSpecial,
            twoSpecial
        );
        (item.oneSpecialParent, item.twoSpecialParent, item.normalButton, item.specialButton, item.allTakenMark) = (
            oneParent.Node,
            twoParent.Node,
            take,
            takeSpecial,
            mark.Node
        );
        // Wired last, because the handlers belong to the item, which exists only once the card
        // does.
        take.Clicked = item.GetRewardBtnClick;
        takeSpecial.Clicked = item.GetSpecialRewardBtnClick;
        return card;
    }
}
