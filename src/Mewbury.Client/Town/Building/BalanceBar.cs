using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The player's gold, gems and social points, for screens that hide the main screen.</summary>
public sealed class BalanceBar : Element
{
    const float CornerGap = 16;

    Label goldLabel = null!;
    Label cashLabel = null!;
    Label? splabel;

    public Node goldObj = null!;
    public Node cashObj = null!;
    public Node? spObj;

    /// <summary>In the screen's corner, where it stands in for the main screen's plate and counters.</summary>
    bool isInCorner;

    /// <param name="withSocialPoints">Without them the bar is narrow enough for a column of its window.</param>
    public static BalanceBar Build(Action<Node>? onCounter = null, bool withSocialPoints = true)
    {
        var bar = new BalanceBar();
        if (withSocialPoints)
            (bar.spObj, bar.splabel) = (Counter(Prices.SocialIcon, out var points, 170), points);
        bar.goldObj = Counter(Prices.GoldIcon, out bar.goldLabel, 230);
        bar.cashObj = Counter(Prices.GemIcon, out bar.cashLabel, 180);
        var row = Row(12, bar.spObj, bar.goldObj, bar.cashObj);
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

    public void GoldLabelUpdateCallback(long value) => goldLabel.Text = $"{value:N0}";

    public void CashLabelUpdateCallback(long value) => cashLabel.Text = $"{value:N0}";

    public void SpLabelUpdateCallback(long value)
    {
        if (splabel != null)
            splabel.Text = $"{value:N0}";
    }

    static Node Counter(string icon, out Label amount, float width) =>
        Plate(Row(6, Icon(icon, 44), amount = Amount("0", 30).Grow())).Padded(14, 10).Wide(width);
}
