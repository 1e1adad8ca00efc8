/*
 * Lets the player choose how many of a pressed good to give, and previews the trust on the
 * screen's gauge. SetBuffToolTip takes the rows from the cell, proposes a count, sets the buttons
 * and shows the tooltip; the steppers then change gMtrlCount through MtrlCountPlus and
 * MtrlCountMinus. New figures reach the screen through ShowPlus and ShowExcess, and Hide sets both
 * back to zero. Build has to come first, since it makes the labels and buttons that the rest
 * writes to.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>How many of a good to give the buff visitor, and the trust that they bring.</summary>
public sealed class BuffTooltip : Component
{
    const int min_count = 1;
    const string close_parenthesis = ")";
    /// <summary>
    /// Compared with a squared distance, so positions up to 0.00001 apart count as the same.
    /// </summary>
    const float SameCell = 1e-10f;
    const float Clearance = 16;
    static readonly Color gBasicPointLabelColor = Color.Bytes(129, 185, 85);
    static readonly Color gLikePointLabelColor = Color.Bytes(255, 161, 59);

    public s_Material gMtrlData;
    public s_MaterialInven gMtrlInvenData;
    public int gMtrlCount;
    public BuffItem? gBuffItem;
    /// <summary>
    /// Where the cell stood when the tooltip opened; cells are reused and scroll, so the reference
    /// alone does not prove that the same place was pressed.
    /// </summary>
    Vector3 gParentPos;
    UIPanelBuff screen = null!;
    BuffMtrlPress gMtrlPlusPress = null!,
        gMtrlMinusPress = null!;
    Button gMtrlPlusBtn = null!,
        gMtrlMinusBtn = null!,
        gMtrlSellBtn = null!;
    Picture icon = null!;
    Label nameLabel = null!,
        perUnitLabel = null!,
        countLabel = null!,
        givePointLabel = null!;

    static sBuffCharDBData Trust => Holder.gBuffCharDBData;

    bool IsLiked => gBuffItem?.gIsLiked == true;

    /// <summary>
    /// Cut down to whole points: 5 points with a bonus of 1.5 give 7.
    /// </summary>
    int PerUnit => (int)(gMtrlData.buffPoint * (IsLiked ? Holder.BuffCharBonusValue : 1));

    /// <summary>
    /// Multiplies by the count before cutting, so the sum can be more than count times PerUnit:
    /// three goods of 5 points with a bonus of 1.5 give 22, not 21.
    /// </summary>
    public int PointsOf(int count) => (int)(count * gMtrlData.buffPoint * (IsLiked ? Holder.BuffCharBonusValue : 1));

    /// <summary>
    /// Above zero once the chosen goods pass full trust: 90 of 100 with 15 points more gives 5.
    /// </summary>
    int Excess => Trust.currentTrust + PointsOf(gMtrlCount) - Trust.maxTrust;

    public static BuffTooltip Build(UIPanelBuff screen)
    {
        var tip = new BuffTooltip { screen = screen };
        var layer = Layer(
                Tooltip(
                    Row(
                        12,
                        tip.icon = Picture(90),
                        Column(
                            4,
                            tip.nameLabel = Heading(size: 32).Sized(280, 40),
                            tip.perUnitLabel = Note().Sized(280, 34)
                        )
                    ),
                    Row(
                        12,
                        tip.gMtrlMinusBtn = Stepper(Skin.Minus, out tip.gMtrlMinusPress).Named("Fewer"),
                        tip.countLabel = Amount("x1", 40).Sized(120, 50),
                        tip.gMtrlPlusBtn = Stepper(Skin.Plus, out tip.gMtrlPlusPress).Named("More")
                    ),
                    tip.gMtrlSellBtn = Button(
                            Tone.Go,
                            tip.TrustBtnClick,
                            Lettering(Texts.BuffGive, 34),
                            tip.givePointLabel = Lettering("+0", 34)
                        )
                        .Named("Give")
                )
            )
            .Named("BuffTooltip");
        return layer.Node.Add(tip);
    }

    /// <summary>
    /// The button gets no click handler of its own; the BuffMtrlPress on its node does the
    /// stepping, once SetMtrlPressByType has bound it.
    /// </summary>
    static Button Stepper(string mark, out BuffMtrlPress press)
    {
        var button = RoundButton(mark, Tone.Plain, null, 64);
        press = button.Node.Add<BuffMtrlPress>();
        return button;
    }

    /// <summary>Binds the plus and the minus button to this tooltip, both let go.</summary>
    public void SetMtrlPressByType()
    {
        gMtrlPlusPress.SetMtrlPress(e_WareInfoBtnType.MtrlPlus, this);
        gMtrlMinusPress.SetMtrlPress(e_WareInfoBtnType.MtrlMinus, this);
    }

    public void SetBuffToolTip(BuffItem cell, UIPanelBuff owner)
    {
        screen = owner;
        // Has to be asked before the fields below take the new cell, or pressing another cell
        // while the tooltip is open would look like a second press and close it.
        if (CheckSameItemClick(cell))
        {
            Hide();
            return;
        }
        (gBuffItem, gParentPos, gMtrlData, gMtrlInvenData) = (
            cell,
            cell.Node.Position,
            cell.gMtrlData,
            cell.gInvenData
        );
        Place(cell);
        icon.ShowMaterial(gMtrlData.material_index);
        nameLabel.Text = gMtrlData.name;
        perUnitLabel.Text = $"{Lang.Text(Texts.BuffTrustEach)} {Numerals.Grouped(PerUnit)}{close_parenthesis}";
        perUnitLabel.Color = IsLiked ? gLikePointLabelColor : gBasicPointLabelColor;
        // The count comes first, because SetBtnActiveByCount reads it.
        Propose();
        SetBtnActiveByCount();
        SetMtrlPressByType();
        InFront.Show(Node, screen.Node);
    }

    /// <summary>The same cell pressed again, where it was: the tooltip closes.</summary>
    bool CheckSameItemClick(BuffItem cell) =>
        Node.IsActive && gBuffItem == cell && Vector3.DistanceSquared(gParentPos, cell.Node.Position) < SameCell;

    void Place(BuffItem cell)
    {
        var at = Node.Parent!.PointToLocal(cell.Node.Position);
        var body = Node.Require<Widget>();
        // Sets the tooltip beside the cell with a gap between their edges: a cell at X 400 and a
        // body 300 wide give 400 - 75 - 150 - 16 = 159. The depth stays as it was.
        Node.LocalPosition = new(at.X - BuffItem.Size / 2 - body.Width / 2 - Clearance, at.Y, Node.LocalPosition.Z);
    }

    /// <summary>Half of what is held, cut down to what full trust still takes.</summary>
    void Propose()
    {
        int held = gMtrlInvenData.material_Inven_Count;
        // Rounds up, so five held propose three, one proposes one, and none proposes zero.
        gMtrlCount = (int)Math.Ceiling(held / 2.0);
        // With 90 of 100 trust and 4 points each, eight held propose four, worth 16 points, and 10
        // / 4 cuts that to two. At full trust the division gives zero and min_count lifts it to
        // one. The inner Max keeps a good worth no points from dividing by zero.
        if (gMtrlCount > 0 && Trust.currentTrust + PointsOf(gMtrlCount) > Trust.maxTrust)
            gMtrlCount = Math.Max(min_count, (Trust.maxTrust - Trust.currentTrust) / Math.Max(1, PerUnit));
        Rewrite();
    }

    void Rewrite()
    {
        // A count of zero still reads as one, but gMtrlCount itself stays zero, which keeps the
        // give button off.
        int shown = Math.Max(gMtrlCount, min_count);
        countLabel.Text = Numerals.Times(shown);
        givePointLabel.Text = $"+{Numerals.Grouped(PointsOf(shown))}";
        screen.ShowPlus(PointsOf(shown));
        screen.ShowExcess(Excess);
    }

    /// <summary>
    /// The buttons for a freshly proposed count: with fewer than two held neither step is possible. A proposal that
    /// already passes full trust still allows one more; only a step that passes it turns plus off.
    /// </summary>
    public void SetBtnActiveByCount()
    {
        int held = gMtrlInvenData.material_Inven_Count;
        gMtrlSellBtn.Interactable = gMtrlCount > 0;
        gMtrlPlusBtn.Interactable = held >= 2;
        // Full trust may have cut the proposal to one though more are held; then plus alone is
        // open.
        gMtrlMinusBtn.Interactable = held >= 2 && gMtrlCount > 1;
    }

    /// <summary>A plus button that is off takes no press, though it is held down.</summary>
    public void MtrlCountPlus(int held)
    {
        if (TutorialGate.IsLocking || !gMtrlPlusBtn.Interactable)
            return;
        gMtrlMinusBtn.Interactable = true;
        if (gMtrlCount < gMtrlInvenData.material_Inven_Count)
        {
            Sfx.Click();
            gMtrlCount++;
            Rewrite();
            // The step that passes full trust stays counted: at 98 of 100, one good of 5 points
            // leaves an excess of 3. Plus then closes, and the repeat has to be ended too, as the
            // button may still be held.
            if (Excess > 0)
            {
                gMtrlPlusBtn.Interactable = false;
                gMtrlPlusPress.EndRepeat();
            }
        }
        // Keeps the count within the stock, whether or not trust is full.
        if (gMtrlCount >= gMtrlInvenData.material_Inven_Count)
            gMtrlPlusBtn.Interactable = false;
    }

    public void MtrlCountMinus(int held)
    {
        if (TutorialGate.IsLocking)
            return;
        // One good fewer makes room for one more, so plus opens again even where passing full
        // trust had closed it.
        gMtrlPlusBtn.Interactable = true;
        if (gMtrlCount >= 2)
        {
            Sfx.Click();
            gMtrlCount--;
        }
        // At one the stepping down ends, so that a gift is never stepped down to nothing.
        if (gMtrlCount <= 1)
            gMtrlMinusBtn.Interactable = false;
        Rewrite();
    }

    /// <summary>
    /// Gives nothing yet: the screen keeps the choice and asks, and the goods leave in its
    /// AddTrustBtnClick.
    /// </summary>
    public void TrustBtnClick()
    {
        Sfx.Click();
        screen.OpenTrustPopup(gMtrlData, gMtrlCount, PointsOf(gMtrlCount), Excess > 0);
    }

    public void SellBtnClick() => Sfx.Click();

    /// <summary>
    /// Dropping the cell also makes IsLiked false, so PointsOf has to be read before this if the
    /// bonus is to count.
    /// </summary>
    public void Hide()
    {
        Node.SetActive(false);
        gBuffItem = null;
        screen.ShowPlus(0);
        screen.ShowExcess(0);
    }
}
