namespace Mewbury.Client.UI;

/// <summary>The more menu: a grid of the places that have no button of their own.</summary>
public sealed class UIMainMore : Element
{
    const int gRowCount = 3;
    const int gColumnCount = 6;
    const float TweenSeconds = 0.18f;

    static readonly Vector3 gUITSStartVec = new(0.85f);

    MainMoreItem[] gMainMoreItemList = [];
    AlphaTween gUITA = null!;
    ScaleTween gUITS = null!;
    bool gIsTweening;

    /// <summary>An empty holder. The grid is laid out when first opened, by which time the table is there.</summary>
    public static UIMainMore Build() => Box(0, 0).Named(nameof(UIMainMore)).Node.Add<UIMainMore>();

    public void SetUI()
    {
        if (Node.ChildCount == 0)
            Template.Assemble(Layout).SetParent(Node);
        Node.SetActive(true);
        Play(forward: true, OpenFinish);
        var rows = Attainable();
        for (var i = 0; i < gMainMoreItemList.Length; i++)
        {
            gMainMoreItemList[i].ItemOnOff(i < rows.Count);
            if (i < rows.Count)
                gMainMoreItemList[i].SetItem(rows[i]);
        }
    }

    public void ExitBtnClick()
    {
        if (!gIsTweening)
            Play(forward: false, CloseFinish);
    }

    public void ItemBtnClick(sMainMenuData entry)
    {
        Node.SetActive(false);
        UIMain.Current.MainMenuItemLink(entry);
    }

    /// <summary>A row beyond the top level is switched off, and would stay locked for ever.</summary>
    static List<sMainMenuData> Attainable() =>
        UIMain
            .EntriesOf(eMainMenuTabType.MORE)
            .FindAll(row => row.showLevel <= GameDataManager.Instance.user_max_level);

    void OpenFinish() => gIsTweening = false;

    void CloseFinish()
    {
        gIsTweening = false;
        Node.SetActive(false);
        UIMain.Current.CheckEnableAllRedDotsForUIMain();
        UIMain.Current.SetActiveAdviceLinkButtonObj();
    }

    void Play(bool forward, Action finished)
    {
        gIsTweening = true;
        gUITS.Finished = finished;
        foreach (var tween in (Tween[])[gUITA, gUITS])
        {
            tween.Play(forward);
            tween.ResetToStart();
        }
    }

    Node Layout()
    {
        gMainMoreItemList = Many(
            Math.Clamp(Attainable().Count, 1, gRowCount * gColumnCount),
            _ => MainMoreItem.Build(this)
        );
        var dialog = Window(Texts.MainMenu, ExitBtnClick, Well(Cells(gColumnCount, 18, gMainMoreItemList)));
        dialog.WithTween(out gUITA, TweenSeconds);
        gUITS = dialog.BodyScale;
        (gUITA.From, gUITS.From, gUITS.Duration) = (0, gUITSStartVec, TweenSeconds);
        foreach (var control in dialog.Node.AllInChildren<HitArea>())
            control.Node.Add<UITouchOnPress>();
        return dialog;
    }
}
