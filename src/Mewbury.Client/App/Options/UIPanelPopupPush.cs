namespace Mewbury.Client.App;

/// <summary>Which notifications the player wants. It works on copies, and stores them all when it closes.</summary>
public class UIPanelPopupPush : ClosablePanel
{
    // The groups stand in two columns of cards, all at once, so that none is cut off at the foot of the window.
    const int Columns = 2;
    const float RowWidth = 560;
    const float RowGap = 14;
    const float WholeWidth = Columns * RowWidth + (Columns - 1) * RowGap;
    const float PopupWidth = 1300;

    /// <summary>A card for each group of the notification table, which has six.</summary>
    public const int GroupRows = 6;

    Toggle pushAgreeBtn = null!;
    Toggle nightPushAgreeBtn = null!;
    Node nightPushGroup = null!;
    PushScrollItem[] pushItems = [];
    Label pushText = null!;
    Label nightPushText = null!;
    Label nightPushDescText = null!;
    Dictionary<int, bool> childPushGroup = [];
    bool pushTerms;
    bool nightPushTerms;

    /// <summary>The night-time block is for Korean players only.</summary>
    bool isKR;

    static GameUtilManager Schedule => GameUtilManager.Instance;

    [Template(PanelNames.Folder + "UIPanelPopupPush")]
    Node Layout() =>
        Popup(
            Texts.OptionNotifications,
            PopupWidth,
            ExitBtnClick,
            Column(
                    Row(
                            pushText = Heading().Left().Grow(),
                            pushAgreeBtn = Switch(SetPushAgree).Named("AllNotifications")
                        )
                        .Wide(WholeWidth),
                    nightPushGroup = Row(
                            nightPushText = Text(),
                            nightPushDescText = Note().Left().Grow(),
                            nightPushAgreeBtn = Switch(SetNightPushAgree).Named("NightNotifications")
                        )
                        .Wide(WholeWidth)
                )
                .Live(),
            Well(Cells(Columns, RowGap, pushItems = Many(GroupRows, _ => PushScrollItem.Build(RowWidth, this))))
        );

    public void StartPopupPush()
    {
        (pushTerms, nightPushTerms) = (UserDataManager.Instance.PushTerms, UserDataManager.Instance.NightPushTerms);
        childPushGroup = Schedule.IsPushTypeAgreeList.ToDictionary(group => group, Schedule.GetPushTypeAgree);
        pushText.Text = Lang.Text(Texts.PushAll);
        nightPushText.Text = Lang.Text(Texts.PushAtNight);
        nightPushDescText.Text = Lang.Text(Texts.PushAtNightHours);
        isKR = LocalizationManager.Instance.GetNowLanguageEnum() == LocalizationManager.QMLOCALE.KOREAN;
        nightPushGroup.SetActive(isKR);
        StartPushAgreeScroll();
        SetChildCheckIcon();
    }

    /// <summary>The working copy of a group's agreement.</summary>
    public bool IsGroupAgreed(int group) => childPushGroup[group];

    public void SetPushAgree()
    {
        Sfx.Click();
        pushTerms = !pushTerms;
        nightPushTerms &= pushTerms;
        childPushGroup = childPushGroup.Keys.ToDictionary(group => group, _ => pushTerms);
        SetChildCheckIcon();
    }

    public void SetNightPushAgree()
    {
        if (pushTerms)
        {
            Sfx.Click();
            nightPushTerms = !nightPushTerms;
        }
        SetChildCheckIcon();
    }

    /// <summary>Flips one group. The master switch follows: on with any group, off with the last.</summary>
    public void SetPushPopup(int group)
    {
        Sfx.Click();
        childPushGroup[group] ^= true;
        pushTerms = childPushGroup[group] || (pushTerms && childPushGroup.ContainsValue(true));
        SetChildCheckIcon();
    }

    /// <summary>The switches, and every group's card, show the working copies again.</summary>
    public void SetChildCheckIcon()
    {
        pushAgreeBtn.Set(pushTerms, notify: false);
        nightPushAgreeBtn.Set(pushTerms && nightPushTerms, notify: false);
        foreach (var item in pushItems)
            if (item.Node.IsActive)
                item.SetCheckObjActive();
    }

    /// <summary>Shows the schedule's groups in its order, one to a card, and hides the cards left over.</summary>
    public void StartPushAgreeScroll()
    {
        var groups = Schedule.IsPushTypeAgreeList;
        for (var i = 0; i < pushItems.Length; i++)
        {
            pushItems[i].Node.SetActive(i < groups.Count);
            if (i < groups.Count)
                pushItems[i].SetPushScrollItem(groups[i]);
        }
    }

    public void SetChildPushCheck()
    {
        foreach (var (group, agreed) in childPushGroup)
            Schedule.SetPushTypeAgree(group, agreed);
    }

    public void PushAgreeServerSetting()
    {
        DBSendManager.Instance.DBSend_UpdateTerms(e_ServerPHPType.User);
        Schedule.ResetAllLocalNotification(false);
    }

    public override void ExitBtnClick()
    {
        (UserDataManager.Instance.PushTerms, UserDataManager.Instance.NightPushTerms) = (pushTerms, nightPushTerms);
        SetChildPushCheck();
        PushAgreeServerSetting();
        base.ExitBtnClick();
    }
}

/// <summary>The row of one group of notifications.</summary>
public class PushScrollItem : Component
{
    Label pushText = null!;
    Toggle checkObj = null!;
    int pushGroup;
    bool pushCheck;

    /// <summary>The popup whose copies the row shows and flips.</summary>
    UIPanelPopupPush PushPanel = null!;

    public static PushScrollItem Build(float width, UIPanelPopupPush owner)
    {
        var item = new PushScrollItem { PushPanel = owner };
        return Card(
                Row(item.pushText = Text().Left().Grow(), item.checkObj = Switch(item.ChangePushTypeAgree)).Stretch()
            )
            .Wide(width)
            .Node.Add(item);
    }

    public void SetPushScrollItem(int _pushGroup)
    {
        pushGroup = _pushGroup;
        pushText.Text = GameUtilManager.Instance.GetLocalPushOptionText(_pushGroup);
        checkObj.Node.Name = $"Group{_pushGroup}";
        SetCheckObjActive();
    }

    /// <summary>The row reads its group's working copy, and its switch shows it.</summary>
    public void SetCheckObjActive()
    {
        pushCheck = PushPanel.IsGroupAgreed(pushGroup);
        checkObj.Set(pushCheck, notify: false);
    }

    public void ChangePushTypeAgree() => PushPanel.SetPushPopup(pushGroup);
}
