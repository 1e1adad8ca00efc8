namespace Mewbury.Client.UI;

/// <summary>The more menu: a grid of the places that have no button of their own.</summary>
public sealed class UIMainMore : Element
{
    public const string gItemPath = PanelNames.SharedFolder + nameof(MainMoreItem);
    const int gRowCount = 3;
    const int gColumnCount = 6;
    const float TweenSeconds = 0.18f;
    const float CellGap = 18;

    /// <summary>The menu grows to its size from a little smaller.</summary>
    static readonly Vector3 Shrunk = new(0.85f);

    MainMoreItem[] gMainMoreItemList = [];

    /// <summary>The entries shown at the latest opening, kept so that the next one fills them in place.</summary>
    readonly List<sMainMenuData> rows = [];
    AlphaTween gUITA = null!;
    ScaleTween gUITS = null!;
    Vector3 gUITSStartVec,
        gUITSEndVec;
    bool gIsTweening;
    Node gBackPanelObj = null!;

    /// <summary>The grid's first cell, and the distance from one cell to the next across and down.</summary>
    Node gItemStartTrf = null!;
    Vector2 gItemOffsetVec;

    /// <summary>An empty holder. The grid is laid out when first opened, by which time the table is there.</summary>
    public static UIMainMore Build() => Box(0, 0).Named(nameof(UIMainMore)).Node.Add<UIMainMore>();

    public void SetUI()
    {
        if (Node.ChildCount == 0)
            Template.Assemble(Layout).SetParent(Node);
        Node.SetActive(true);
        Play(forward: true, OpenFinish);
        Attainable(rows);
        for (var i = 0; i < gMainMoreItemList.Length; i++)
        {
            gMainMoreItemList[i].ItemOnOff(i < rows.Count);
            if (i < rows.Count)
                gMainMoreItemList[i].SetItem(rows[i]);
        }
    }

    public void ExitBtnClick()
    {
        if (gIsTweening)
            return;
        foreach (var item in gMainMoreItemList)
            item.ExitUI();
        Play(forward: false, CloseFinish);
    }

    /// <summary>The dimmed town around the menu closes it, as the exit button does.</summary>
    public void BackBtnOrPanelClick(Node _) => ExitBtnClick();

    public void ItemBtnClick(sMainMenuData entry)
    {
        Node.SetActive(false);
        UIMain.Current.MainMenuItemLink(entry);
    }

    /// <summary>A row beyond the top level is switched off, and would stay locked for ever.</summary>
    static List<sMainMenuData> Attainable(List<sMainMenuData> rows)
    {
        UIMain.FillEntriesOf(eMainMenuTabType.MORE, rows);
        var topLevel = GameDataManager.Instance.user_max_level;
        rows.RemoveAll(row => row.showLevel > topLevel);
        return rows;
    }

    void OpenFinish() => gIsTweening = false;

    void CloseFinish()
    {
        gIsTweening = false;
        Node.SetActive(false);
        UIMain.Current.CheckEnableAllRedDotsForUIMain();
        UIMain.Current.SetActiveAdviceLinkButtonObj();
    }

    /// <summary>Grows the menu from its small size to its own, or shrinks it back, fading it in or out.</summary>
    void Play(bool forward, Action finished)
    {
        gIsTweening = true;
        gUITS.Finished = finished;
        (gUITS.From, gUITS.To) = forward ? (gUITSStartVec, gUITSEndVec) : (gUITSEndVec, gUITSStartVec);
        gUITA.Play(forward);
        gUITA.ResetToStart();
        gUITS.Play(true);
        gUITS.ResetToStart();
    }

    Node Layout()
    {
        gMainMoreItemList = Many(
            Math.Clamp(Attainable(rows).Count, 1, gRowCount * gColumnCount),
            _ => Assets.Instantiate(gItemPath).Require<MainMoreItem>()
        );
        var dialog = Window(Texts.MainMenu, ExitBtnClick, Well(Grid()));
        gBackPanelObj = dialog.Backdrop.Node;
        ExtraUtil.SetBtnClickEvent(dialog.Backdrop, () => BackBtnOrPanelClick(gBackPanelObj));
        dialog.WithTween(out gUITA, TweenSeconds);
        gUITS = dialog.BodyScale;
        (gUITA.From, gUITS.From, gUITS.Duration) = (0, Shrunk, TweenSeconds);
        (gUITSStartVec, gUITSEndVec) = (gUITS.From, gUITS.To);
        foreach (var control in dialog.Node.AllInChildren<HitArea>())
            control.Node.Add<UITouchOnPress>();
        return dialog;
    }

    /// <summary>The places left in the last row show as faint outlines, so that a short row does not look cut off.</summary>
    void MarkFreePlaces(Vector2 cell, int columns, int rows)
    {
        for (var i = gMainMoreItemList.Length; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, gColumnCount);
            var place = EmptyPlace(cell.X, cell.Y).Node;
            place.SetParent(gItemStartTrf);
            place.LocalPosition = new(gItemOffsetVec.X * column, -row * gItemOffsetVec.Y, 0);
        }
    }

    /// <summary>The entries row by row, from the first cell at the top left.</summary>
    Widget Grid()
    {
        var cell = gMainMoreItemList.Select(item => item.Node.Require<Widget>().Size).Aggregate(Vector2.Max);
        gItemOffsetVec = cell + new Vector2(CellGap);
        var columns = Math.Min(gColumnCount, gMainMoreItemList.Length);
        var rows = (gMainMoreItemList.Length - 1) / gColumnCount + 1;
        var start = Spot("ItemStart").At(Pivot.TopLeft, cell.X / 2, -cell.Y / 2);
        gItemStartTrf = start.Node;
        for (var i = 0; i < gMainMoreItemList.Length; i++)
        {
            var (row, column) = Math.DivRem(i, gColumnCount);
            var item = gMainMoreItemList[i];
            item.SetMainMoreUI(this);
            item.Node.SetParent(gItemStartTrf);
            item.Node.LocalPosition = new(gItemOffsetVec.X * column, -row * gItemOffsetVec.Y, 0);
        }
        MarkFreePlaces(cell, columns, rows);
        return Box(columns * gItemOffsetVec.X - CellGap, rows * gItemOffsetVec.Y - CellGap, start);
    }
}
