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

    public static UIMainMore Build()
    {
        var menu = new UIMainMore();
        return menu.Layout().Add(menu);
    }

    public void SetUI()
    {
        Node.SetActive(true);
        Play(forward: true, OpenFinish);
        var rows = UIMain.EntriesOf(eMainMenuTabType.MORE);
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
        gMainMoreItemList = Many(gRowCount * gColumnCount, _ => MainMoreItem.Build(this));
        var dialog = Window(Texts.MainMenu, ExitBtnClick, Well(Cells(gColumnCount, 18, gMainMoreItemList)));
        dialog.Named("UIMainMore").WithTween(out gUITA, TweenSeconds);
        gUITS = dialog.BodyScale;
        (gUITA.From, gUITS.From, gUITS.Duration) = (0, gUITSStartVec, TweenSeconds);
        return dialog;
    }
}
