using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The player's gold, gems and social points, or a shop's material, for screens that hide the main screen.</summary>
public sealed class BalanceBar : Element
{
    const float CornerGap = 16;
    const float IconSize = 44;

    Label goldLabel = null!;
    Label cashLabel = null!;
    Label? splabel;
    Picture? materialIcon;
    Label? materialLabel;
    int material;

    public Node goldObj = null!;
    public Node cashObj = null!;
    public Node? spObj;
    public Node? materialObj;

    /// <summary>In the screen's corner, where it stands in for the main screen's plate and counters.</summary>
    bool isInCorner;

    /// <param name="withSocialPoints">Without them the bar is narrow enough for a column of its window.</param>
    /// <param name="materialName">The name of a counter of a material, which <see cref="ShowOnly"/> chooses.</param>
    public static BalanceBar Build(
        Action<Node>? onCounter = null,
        bool withSocialPoints = true,
        string? materialName = null
    )
    {
        var bar = new BalanceBar();
        if (materialName != null)
            bar.materialObj = Counter(bar.materialIcon = Picture(IconSize), out bar.materialLabel, 170)
                .Named(materialName)
                .Hidden()
                .Node;
        if (withSocialPoints)
            (bar.spObj, bar.splabel) = (
                Counter(Icon(Prices.SocialIcon, IconSize), out var points, 170).Named("Social points").Node,
                points
            );
        bar.goldObj = Counter(Icon(Prices.GoldIcon, IconSize), out bar.goldLabel, 230).Node;
        bar.cashObj = Counter(Icon(Prices.GemIcon, IconSize), out bar.cashLabel, 180).Node;
        var row = Row(12, bar.materialObj, bar.spObj, bar.goldObj, bar.cashObj);
        bar.goldObj.Listen().Clicked = bar.cashObj.Listen().Clicked = onCounter;
        return row.Node.Add(bar);
    }

    /// <summary>
    /// Puts the bar in the screen's top left corner around a window, where the main screen keeps its player: the
    /// window's own top corner has the title ribbon beside it, which three counters would run into. While it shows, the
    /// main screen's plate and counters give way to it.
    /// </summary>
    public BalanceBar InCorner(Dialog window)
    {
        window.Around(Node.Require<Widget>().Edge(Pivot.TopLeft, CornerGap, -CornerGap));
        isInCorner = true;
        if (IsRunning)
            UIMain.CornerBalances.Current.Show(this, true);
        return this;
    }

    protected override void OnEnabled()
    {
        if (isInCorner)
            UIMain.CornerBalances.Current.Show(this, true);
    }

    protected override void OnDisabled()
    {
        if (isInCorner)
            UIMain.CornerBalances.Current.Show(this, false);
    }

    public void ResetGoldCash()
    {
        GoldLabelUpdateCallback(User.GetGold);
        CashLabelUpdateCallback(User.GetCash);
        SpLabelUpdateCallback(User.GetSocialPoint);
        if (materialLabel != null)
            materialLabel.Text = Numerals.Grouped(Holder.MaterialInvenCountByIndex(material));
    }

    /// <summary>Shows only the counters that a shop asks for: gold, gems and a material of its own.</summary>
    /// <param name="shownMaterial">The material to count, or null for none; needs a bar built with its counter.</param>
    public void ShowOnly(bool gold, bool gems, int? shownMaterial)
    {
        goldObj.SetActive(gold);
        cashObj.SetActive(gems);
        spObj?.SetActive(false);
        material = shownMaterial ?? 0;
        materialObj?.SetActive(shownMaterial != null);
        materialIcon?.ShowIcon(new s_RewardItemData(e_RewardType.Mater, material, 0));
        ResetGoldCash();
    }

    /// <summary>Shows the balances, and keeps them up to date.</summary>
    public void Watch()
    {
        (User.GoldLabelCallBack, User.CashLabelCallBack, User.SpLabelCallBack) = (
            GoldLabelUpdateCallback,
            CashLabelUpdateCallback,
            SpLabelUpdateCallback
        );
        ResetGoldCash();
    }

    public void StopWatching()
    {
        if (User.GoldLabelCallBack?.Target == this)
            User.GoldLabelCallBack = User.CashLabelCallBack = User.SpLabelCallBack = null;
    }

    public void GoldLabelUpdateCallback(long value) => goldLabel.Text = Numerals.Grouped(value);

    public void CashLabelUpdateCallback(long value) => cashLabel.Text = Numerals.Grouped(value);

    public void SpLabelUpdateCallback(long value)
    {
        if (splabel != null)
            splabel.Text = Numerals.Grouped(value);
    }

    static Widget Counter(Piece icon, out Label amount, float width) =>
        Plate(Row(6, icon, amount = Amount("0", 30).Grow())).Padded(14, 10).Wide(width);
}
