namespace Mewbury.Client.App;

/// <summary>Which notifications the player wants. It works on copies, and stores them all when it closes.</summary>
public class UIPanelPopupPush : ClosablePanel
{
    const float RowWidth = 760;

    Toggle pushAgreeBtn = null!;
    Toggle nightPushAgreeBtn = null!;
    Node nightPushGroup = null!;
    WrapList pushAgreeWrapContent = null!;
    Dictionary<int, bool> childPushGroup = [];
    bool pushTerms;
    bool nightPushTerms;

    static GameUtilManager Schedule => GameUtilManager.Instance;

    [Template(PanelNames.Folder + "UIPanelPopupPush")]
    Node Layout() =>
        Popup(
            Texts.OptionNotifications,
            900,
            ExitBtnClick,
            Column(
                    Row(
                            Heading(Texts.PushAll).Left().Grow(),
                            pushAgreeBtn = Switch(SetPushAgree).Named("AllNotifications")
                        )
                        .Wide(RowWidth),
                    nightPushGroup = Row(
                            Text(Texts.PushAtNight),
                            Note(Texts.PushAtNightHours).Left().Grow(),
                            nightPushAgreeBtn = Switch(SetNightPushAgree)
                        )
                        .Wide(RowWidth)
                )
                .Live(),
            pushAgreeWrapContent = VerticalList(520, _ => PushScrollItem.Build(RowWidth, SetPushPopup))
        );

    public void StartPopupPush()
    {
        (pushTerms, nightPushTerms) = (UserDataManager.Instance.PushTerms, UserDataManager.Instance.NightPushTerms);
        var groups = Schedule.IsPushTypeAgreeList;
        childPushGroup = groups.ToDictionary(group => group, Schedule.GetPushTypeAgree);
        nightPushGroup.SetActive(
            LocalizationManager.Instance.GetNowLanguageEnum() == LocalizationManager.QMLOCALE.KOREAN
        );
        pushAgreeWrapContent.Show(
            groups.Count,
            (row, i) => row.Require<PushScrollItem>().SetPushScrollItem(groups[i], childPushGroup[groups[i]])
        );
        SetChildCheckIcon();
    }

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

    public void SetChildCheckIcon()
    {
        pushAgreeBtn.Set(pushTerms, notify: false);
        nightPushAgreeBtn.Set(pushTerms && nightPushTerms, notify: false);
        pushAgreeWrapContent.Refill();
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
    Toggle pushCheck = null!;
    int pushGroup;

    public static PushScrollItem Build(float width, Action<int> flip)
    {
        var item = new PushScrollItem();
        return Card(
                Row(item.pushText = Text().Left().Grow(), item.pushCheck = Switch(() => flip(item.pushGroup))).Stretch()
            )
            .Wide(width)
            .Node.Add(item);
    }

    public void SetPushScrollItem(int _pushGroup, bool agreed)
    {
        pushGroup = _pushGroup;
        pushText.Text = GameUtilManager.Instance.GetLocalPushOptionText(_pushGroup);
        pushCheck.Node.Name = $"Group{_pushGroup}";
        pushCheck.Set(agreed, notify: false);
    }
}
