namespace Mewbury.Client.Events;

/// <summary>The rows of one level pass, in table order, with the focus on the row that matters now.</summary>
public sealed class LevelPassTableScroll : Component
{
    const int gShowedScrollItemCount = 5;
    const float RowHeight = 124;
    const float ListHeight = 400;

    public int gTabIndex;
    public List<sLevelPassRewardData> gRewardDatas = [];
    public bool gIsBuyLevelPass;
    public float gAutoScrollOffset;
    public Action? TooltipHidden;

    WrapList list = null!;
    UIPanelLevelPass screen = null!;
    Routine? focus;

    static GameDataManager Data => GameDataManager.Instance;

    public void UpdateData(int package)
    {
        gTabIndex = package;
        gRewardDatas = Data.GetLevelPassRewardDatas(package);
        gIsBuyLevelPass = Data.IsBuyLevelPass(package);
        list.View.ResetPosition();
        list.Show(gRewardDatas.Count, (node, k) => Row(node).Set(gRewardDatas[k].index, gIsBuyLevelPass, true));
    }

    /// <summary>Fills every shown row again, as after a purchase, without the first fill's pictures.</summary>
    public void Refill(bool isBought)
    {
        gIsBuyLevelPass = isBought;
        list.Fill = (node, k, _) => Row(node).Set(gRewardDatas[k].index, gIsBuyLevelPass, false);
        list.Refill();
    }

    /// <summary>Scrolls to the first row to take, or else to the player's level; never so far that the end shows blank.</summary>
    public void AutoFocusScroll()
    {
        list.View.ResetPosition();
        int n = gRewardDatas.Count;
        int target = Data.IsEnableLevelPassReward
            ? Math.Max(0, gRewardDatas.FindIndex(row => row.IsEnableGetReward()))
            : RowAtLevel();
        target = n == 0 ? 0 : Math.Max(0, Math.Min(target, n - gShowedScrollItemCount + 1));
        focus?.Stop();
        focus = Run(CoFocus(target, n));

        int RowAtLevel()
        {
            int at = gRewardDatas.FindIndex(row => row.level >= UserDataManager.Instance.UserLevel);
            return at >= 0 ? at : n - 1;
        }
    }

    System.Collections.IEnumerator CoFocus(int target, int rows)
    {
        yield return null;
        if (target == 0 || rows == 0)
            list.View.ResetPosition();
        else
            list.View.Progress = Math.Clamp((gAutoScrollOffset + 1) * target / rows, 0, 1);
    }

    LevelPassScrollItem Row(Node node) => node.Get<LevelPassScrollItem>()!;

    public static LevelPassTableScroll Build(UIPanelLevelPass screen)
    {
        var rows = VerticalList(ListHeight, _ => LevelPassScrollItem.Build(screen), gap: 10);
        var scroll = rows.Node.Add<LevelPassTableScroll>();
        (scroll.list, scroll.screen) = (rows, screen);
        rows.ItemSize = (int)RowHeight;
        rows.View.DragStarted = () => scroll.TooltipHidden?.Invoke();
        return scroll;
    }
}
